/*
 * Lists gallery pages for the training panels and the small items that belong to them. Some
 * scripts open a panel by its configured name, others place a prefab by its address, and StartTask
 * supplies running tasks where a page needs them.
 */
namespace Torvane.DevTools;

/// <summary>The training panels.</summary>
internal sealed class TrainingPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("TrainingPanel", Saves.Rookie, game =>
        {
            game.Open(ConfigName.TrainingPanel);
            // Takes the third button with this text, so at least three must be on screen.
            game.Tap(game.FindAll("5次训练")[2], settle: 0.6);
        }),
        new("PanelTraining", Saves.Established, game =>
        {
            // Both tasks are started before the panel is placed, so it finds them when it appears.
            StartTask(2, count: 3);
            StartTask(4, count: 0);
            game.Place<PanelTraining>(PanelTraining.Address);
        }),
        new("PanelTrainingChoose", Saves.Champion, game =>
        {
            game.Place<PanelTraining>(PanelTraining.Address);
            game.Tap("3次训练");
            game.Tap("PanelTrainingChoose/m_content/ItemHero");
        }),
        new("trainTips", Saves.Established, game =>
        {
            game.Open(ConfigName.trainTips);
            Messenger.Broadcast(EventConfig.trainTipMessage, "操作训练已完成\\n快来看看进步吧", Saver.heroData[0]);
            game.Wait(1.5);
        }),
        new("TrainHeroItem", Saves.Established, game =>
        {
            game.Place<TrainHeroItem>(TrainHeroItem.Address).SetIndex(7);
            game.Wait(0.1);
        }),
        new("ItemFinishTrainFly", Saves.Established, game =>
        {
            game.Place<ItemFinishTrainFly>(ItemFinishTrainFly.Address).SetInit(StartTask(1, count: 0));
            game.Wait(0.1);
        }),
    ];

    private static trainTask2Info StartTask(int id, int count)
    {
        var task = trainTask2Info.GetInfoById(id)!;
        // The task id doubles as the index of the hero: StartTask(2, count: 3) puts heroData[2] on
        // task 2, so the save needs more heroes than the highest id used.
        task.Start(Saver.heroData[id], count);
        return task;
    }
}
