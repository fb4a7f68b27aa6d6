/*
 * Tests the dungeon hub: which slots are open, which modes a day offers, and how tries are spent,
 * added and renewed. The tests go from the hub to a mode's panel and on to the line-up by taps,
 * and read the tries left through DungeonTries. A new day's tries are handed out when the hub
 * opens and not at midnight itself, so the point at which a test reads them matters.
 */
namespace Torvane.Tests.ProgressTests;

public sealed class DungeonTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// The query is built and read anew at each use, so an assertion sees the tries of that moment,
    /// in the order of SideMode.All.
    /// </summary>
    private static IEnumerable<int> Tries => SideMode.All.Select(mode => DungeonTries.Left(mode.Number));

    [Fact]
    public void EachSlotKeepsItsOwnLockAndSaysWhy()
    {
        // Level 11 is the last round of the third cup, so the three cups that two of the slots ask
        // for are one win away.
        using var game = Driver.Start(Saves.Rookie.And(_ => GameHelper.Level = 11));
        var hub = game.OpenHub();
        foreach (var (button, tip) in new[]
        {
            (hub.Btn_One, "俱乐部等级到达6级解锁"),
            (hub.Btn_Two, "训练场馆暂未开放，获得3次冠军后再来吧！"),
            (hub.Btn_Three, "名气这么低还想接商务？获得3次冠军后再来吧！"),
        })
        {
            game.Tap(button);
            Assert.Equal((tip, true), (game.Tip, hub.IsOpen));
        }

        Assert.Equal(3, game.FindAll("Fuben/lockedMark").Count);
        game.Tap(hub.ReturnBtn);
        // Level 12 means three cups won and opens two slots; the first stays locked because it
        // asks for a club level.
        GameHelper.Level = 12;
        game.OpenHub();

        Assert.Single(game.FindAll("Fuben/lockedMark"));
        Assert.Equal("训练资料赛", game.OpenDungeon(SideMode.Training).Tittle.Value);
    }

    [Fact]
    public void ALoneModeTakesTheFirstSlotAndTheEmptyOnesLeadNowhere()
    {
        using var game = Driver.Start(Saves.Established);
        // With these two rows changed, one mode is left for the day, and it has to move up into
        // the first slot.
        foreach (var row in Tables.All<otherInfo>().Values.Where(row => row.linkStr is "dfzyopen" or "xlfbopen"))
        {
            row.linkString = "6_7";
        }

        var hub = game.OpenHub();
        game.Tap("Choose2/敬请期待");
        Assert.True(hub.IsOpen);

        game.Tap(hub.Btn_One);
        Assert.Equal("商业表演赛", game.Panel<FubenLevelPanel>().Tittle.Value);
    }

    [Fact]
    public void EveryDayHasAutoChessAndTwoDungeonsWithFreshTries()
    {
        using var game = Driver.Start(Saves.Established);
        var seen = new HashSet<int>();
        for (var day = 0; day < 8; day++)
        {
            var hub = game.OpenHub();
            Assert.Equal((3, SideMode.Peak.Number), (hub.dataOdShow.Count, hub.dataOdShow[0]));
            Assert.Equal([1, 1, 1, 1], Tries);
            seen.UnionWith(hub.dataOdShow);
            // Values that differ from the fresh 1 make a renewal visible: the hub is closed and
            // opened again on the same day and must leave 0 and 4 alone.
            DungeonTries.Set(0, 0);
            DungeonTries.Set(1, 4);
            game.Tap(hub.ReturnBtn);
            game.Tap(game.OpenHub().ReturnBtn);

            // Days pass in turn with the game closed and with it asleep, as either way has to lead
            // to a new day.
            if (day % 2 == 0)
            {
                game.Restart(Day);
            }
            else
            {
                game.Suspend(Day);
                game.WaitForClub();
            }

            game.DismissOfflineEarnings();
            // The day has changed but the hub has not been opened since, so yesterday's numbers
            // still stand. The fresh tries are checked at the top of the next round.
            Assert.Equal([0, 4, 1, 1], Tries);
        }

        // The modes offered may repeat, but eight days must bring each of them at least once.
        Assert.Equal(SideMode.All.Count, seen.Count);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(10, false)]
    public void AMatchSpendsItsDungeonsTryAndAWinPaysItsReward(int level, bool wins)
    {
        using var game = Driver.Start(Saves.Established.WithEmptySeats());
        var (drinks, stage) = (Data.i.C2, GameHelper.Level);
        // Rewards are stored as negative counts, so the sign is turned to get the gain; levels
        // count from 1 and the list from 0.
        var reward = -FubenInfo.Instance.GetFybenWithIndex(SideMode.Training.Number)[level - 1].Reward![0].count;
        game.OpenDungeonLineUp(SideMode.Training, level);
        game.Tap("ChangeButton");
        game.Tap("StartButton");
        game.WaitUntil(() => game.IsInMatch);
        // The try is still there during the match and is gone only after the result.
        Assert.Equal([1, 1, 1, 1], Tries);

        Assert.Equal(wins, game.SkipMatch());
        game.LeaveResult();
        game.Restart();

        // The restart shows that the outcome was saved. A dungeon win pays its reward but leaves
        // the main level where it was.
        Assert.Equal((drinks + (wins ? reward : 0), stage), (Data.i.C2, GameHelper.Level));
        Assert.Equal("剩余挑战次数:0", game.OpenDungeon(SideMode.Training).TheNumberOf.Value);
        Assert.Equal([0, 1, 1, 1], Tries);
    }

    [Fact]
    public void AnAdvertAddsOneTryHoweverOftenThePanelWasOpened()
    {
        using var game = Driver.Start(Saves.Established);
        var panel = game.OpenDungeon(SideMode.Training);
        Assert.Equal((true, true), (panel.startFace.IsGrey, game.Sees("点击关卡即可开始")));
        game.Tap(panel.StartBtn);
        Assert.Equal("还未选择模式", game.Tip);
        game.Tap(panel.ReturnBtn);
        DungeonTries.Set(SideMode.Business.Number, 0);
        // The same panel is now opened for a second mode. If each opening added its own handler
        // for the advert, the reward below would be two tries.
        game.OpenDungeon(SideMode.Business);
        game.Tap(panel.StartBtn);
        Assert.Equal(("剩余次数不足", false), (game.Tip, game.IsOpen<UIAddNum>()));

        // A level tapped without tries stays chosen, and the start waits for it.
        game.Tap("Level2");
        Assert.Equal([false, true, false], panel.fubenLevelItems.Take(3).Select(item => item.chosenMark.ActiveInHierarchy));
        Assert.Equal((false, false), (panel.startFace.IsGrey, panel.startHint.ActiveSelf));
        game.Tap("UIAddNum/sureBtn");
        game.WaitUntil(() => !game.IsOpen<UIAddNum>());

        Assert.Equal([1, 1, 1, 1], Tries);
        Assert.Equal(("剩余挑战次数:1", 1), (panel.TheNumberOf.Value, SaveStore.Load("10007", 0)));
        game.Tap(panel.StartBtn);
        Assert.True(game.IsOpen<GoOutToFight>());
        // Level2 is the entry at index 1, so the choice made before the advert was kept through
        // it.
        Assert.Same(FubenInfo.Instance.GetFybenWithIndex(SideMode.Business.Number)[1], DataMag.Instance.AttackNumtraining);
    }
}
