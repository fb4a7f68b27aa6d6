namespace Torvane;

// Announces trainings that end while the game runs; one that ended while it was closed ends silently.
public partial class GameEnter
{
    private static readonly string[] FinishedTexts = ["塔下训练完成", "拉扯训练完成", "节奏训练完成", "补兵训练完成", "团战训练完成"];

    /// <summary>The hero in each kind of training; of several, the last in the roster.</summary>
    private readonly heroArg?[] TrainingHeroing = new heroArg?[FinishedTexts.Length];
    private readonly bool[] seenRunning = new bool[FinishedTexts.Length];

    private void ScanTraining()
    {
        Array.Clear(TrainingHeroing);
        foreach (var hero in Saver.heroData)
        {
            if (Saver.getTestDes(hero) is { state: not testState.free } training)
            {
                TrainingHeroing[training.testAttrId - 1] = hero;
                hero.heroState.TryAdd(heroArg.Testing, 1);
            }
        }

        JIshiqi();
    }

    private void JIshiqi()
    {
        for (var slot = 0; slot < TrainingHeroing.Length; slot++)
        {
            if (TrainingHeroing[slot] is not { } hero)
            {
                continue;
            }

            if (Saver.getTestDes(hero).state == testState.testIng)
            {
                seenRunning[slot] = true;
                continue;
            }

            hero.heroState.Remove(heroArg.Testing);
            if (seenRunning[slot] && hero.attributeEndTime <= Tools.GetNowTime())
            {
                seenRunning[slot] = false;
                Messenger.Broadcast("trainTipMessageSend", FinishedTexts[slot], hero);
                Analytics.Event("traininghero", (FinishedTexts[slot], "1"));
            }
        }
    }
}
