/*
 * Checks training from the choice of a task to its end: the reasons for refusing a start, the
 * payment, the run across a restart, who may be chosen as a trainee, and the tips that announce
 * the result. The panels are opened or placed directly instead of being reached through the club.
 */
namespace Torvane.Tests.ClubTests;

public class TrainingTests
{
    [Fact]
    public void ChoosingACountLiftsTheTaskAndHoldsTheListUntilTheNextShowing()
    {
        using var game = Driver.Start(Saves.Rookie.WithEmptySeats());
        game.Open(ConfigName.TrainingPanel);
        var (panel, item) = (game.Panel<TrainingPanel>(), Scenes.FindAll<trainItemObj>().First(item => item.id == 3));
        game.Tap(item.layoutBtn.Children[1], settle: 0.6);
        Assert.Equal(("训练X5次", 0, false), (item.chooseTraningNumShowTxt.Value, item.Node.AnchoredPosition.Y, panel.scroll.Enabled));

        game.Tap(panel.retBtn);
        game.Open(ConfigName.TrainingPanel);
        Assert.True(panel.scroll.Enabled);
        Assert.Equal(Tables.All<trainTaskInfo>().Count, game.FindAll("5次训练").Count);
    }

    [Fact]
    public void ATimedTrainingIsRefusedInOrderThenPaidOnceAndEndsAcrossARestart()
    {
        using var game = Driver.Start(Saves.Rookie.WithEmptySeats());
        var hero = Saver.heroData[0];
        string? TipAfter(string target)
        {
            game.Tap(target);
            return game.Tip;
        }

        game.Place<PanelTraining>(PanelTraining.Address);
        game.Tap("3次训练");
        Assert.Equal("请选择训练英雄!", TipAfter("m_startBtn"));
        // Raises the count of trainings used until two are left, one short of the three chosen.
        hero.train0 = hero.SurplustrainIndex(1) - 2;
        game.Tap("PanelTrainingChoose/m_content/ItemHero");
        Assert.Equal("剩余的训练次数不足!", TipAfter("m_startBtn"));
        (hero.train0, Data.Instance.coin, Data.Instance.C2) = (1, 900, 17);
        // The 900 coins suffice, but C2 at 17 is one short. With 18 the start succeeds and leaves
        // both at zero, so this is the exact price.
        Assert.Equal("金币或训练材料不足", TipAfter("m_startBtn"));
        Data.Instance.C2 = 18;
        Assert.Equal("开始训练", TipAfter("m_startBtn"));
        Assert.Equal((0, 0), (Data.Instance.coin, Data.Instance.C2));
        Assert.True(game.Sees("训练中"));

        // The 1790 seconds away and the 11 waited below make 1801: the training still runs at the
        // first look and is over at the second.
        game.Restart(away: TimeSpan.FromSeconds(1790), kill: true);
        game.DismissOfflineEarnings();
        game.Place<PanelTraining>(PanelTraining.Address);
        Assert.True(game.Sees("训练中"));
        game.Wait(11, step: 0.1);
        Assert.True(game.Sees("训练完成"));
        game.Tap("1次训练");
        Assert.Equal("英雄已在训练中", TipAfter("PanelTrainingChoose/m_content/ItemHero"));
    }

    [Fact]
    public void ATraineeIsOfferedUntilItIsTestedAndStaysRefusedAfterTheTestHasEnded()
    {
        using var game = Driver.Start(Saves.Rookie.WithEmptySeats());
        var item = game.Place<TrainHeroItem>(TrainHeroItem.Address);
        List<heroArg> chosen = [];
        item.WhileAlive.Listen<int, heroArg, Sprite?>(EventConfig.TrainingHeroClick, (_, hero, _) => chosen.Add(hero));
        item.SetIndex(1);
        game.Tap(item.button);

        // A time of zero ends the test at once. The hero must be refused all the same, so chosen
        // keeps the single entry from the first tap.
        Saver.startTest(Saver.heroData[1], attrId: 1, time: 0);
        item.SetIndex(1);
        game.Tap(item.button);

        Assert.Equal([Saver.heroData[1]], chosen);
        Assert.Equal(("该选手训练中", Color.Black), (game.Tip, item.BgImg.Color));
    }

    [Fact]
    public void FinishedTrainingsAreAnnouncedOneAtATime()
    {
        using var game = Driver.Start(Saves.Rookie.WithEmptySeats());
        game.Open(ConfigName.trainTips);
        var tips = game.Panel<trainTipsMag>();
        // The text carries a backslash and an n, which the panel has to turn into a line break.
        Messenger.Broadcast(EventConfig.trainTipMessage, "甲\\n乙", Saver.heroData[0]);
        Messenger.Broadcast(EventConfig.trainTipMessage, "丙", Saver.heroData[1]);
        // Both messages arrive together but share one panel: the first shows after 1 second, the
        // second after 3, and after 5 the panel has closed.
        game.Wait(1);
        Assert.Equal("甲\n乙", tips.TipiText2.Value);
        game.Wait(2);
        Assert.True(game.Sees("丙"));
        game.Wait(2);
        Assert.False(tips.IsOpen);
    }
}
