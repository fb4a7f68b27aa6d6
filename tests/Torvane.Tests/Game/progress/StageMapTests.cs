/*
 * Walks the stage map and what it leads to: the cups of a page, the locks on the start, the tips
 * of tapped cups and the celebration of a won final. Levels count from 0, four to a cup and ten
 * cups to a page, while the trophy rows count from 1. Most tests start from a save set to a level
 * and compare the map with the League helpers or the trophy table.
 */
using static Torvane.Tests.BattleTests.MatchRoad;

namespace Torvane.Tests.ProgressTests;

public sealed class StageMapTests
{
    [Fact]
    public void AJumpFillsTheMapAndEveryLevelHasItsCupInView()
    {
        using var game = Driver.Start(AtLevel(45));
        Saver.ReceiveAward = [new ReceiveTaskAward { level = 44, isReceiveAward = true }];
        GameTools.targetJump("关卡界面");
        game.Wait(0.4);
        var map = game.Panel<UIStagePanel>();
        var cups = map.stageParent.GetAllInChildren<StageObj>();
        // Level 45 lies on the page that starts at level 40, whose second cup holds levels 44 to
        // 47; that is cup 12 of the line.
        Assert.Equal(Tables.Row<trophyinfo>(12).trophyName, cups[1].title.Value);
        var stars = cups[1].levelTrans.GetAllInChildren<Image>().Select(mark => mark.Shown);
        // One mark for each round: level 44 is won, 45 is being played, and 46 and 47 are still to
        // come.
        Assert.Equal(((int[])[3, 2, 1, 1]).Select(star => Art($"SM_STAR{star}")), stars);
        Assert.Equal((Art("SM_GET"), false), (cups[0].awardImg.Shown, cups[1].awardImg.Node.ActiveSelf));

        for (var level = 0; level < GameConst.OnePageLevel; level++)
        {
            GameHelper.Level = level;
            // Showing the map again makes it follow the new level. One cup alone may carry the
            // spotlight, and its button must be within reach on the screen.
            map.Show([]);
            game.Wait(0.25, step: 0.125);
            var current = Assert.Single(cups, cup => cup.spotlight.ActiveSelf);
            Assert.True(game.PointOn(current.headIconBtn.Node) is not null, $"Level {level} is out of view.");
        }

        // The loop ended on the last level of the first page, so the map has room to move when it
        // is dragged.
        var before = cups[0].Node.Position.Y;
        game.Drag(new Vector2(540, 600), new Vector2(540, 1500), settle: 1);
        Assert.True(cups[0].Node.Position.Y > before + 5);

        game.Tap(cups[1].headIconBtn);
        Assert.Equal((false, true), (map.IsOpen, game.Sees(ConfigName.UITask)));
    }

    /// <summary>
    /// Each club level opens four more levels: club level 3 reaches level 11, and level 12 needs
    /// club level 4. Level 120 is past the end of the line, where another tip stops the start. A
    /// null tip means that the match may begin.
    /// </summary>
    [Theory]
    [InlineData(3, 11, null)]
    [InlineData(3, 12, "请解锁俱乐部等级")]
    [InlineData(20, 120, "所有杯赛均已夺冠，你就是世界之巅！")]
    public void TheClubLevelAndTheEndOfTheLineStopTheStart(int clubLevel, int level, string? tip)
    {
        using var game = Driver.Start(AtLevel(level).And(_ => Saves.SetClubLevel(clubLevel)));
        game.Tap("Btn_Start", settle: 2);
        var cups = Scenes.FindAll<StageObj>();
        Assert.Equal(10, cups.Count);

        // Past the last level the map keeps the last page.
        var lastOfPage = (Math.Min(level, League.LastLevel) / GameConst.OnePageLevel * GameConst.OnePageLevel) + GameConst.OnePageLevel - 1;
        Assert.Equal(League.CupOf(lastOfPage)!.trophyName, cups[^1].title.Value);
        // The lock names the next club level, and only the club-level case has one; the end of the
        // line answers with a tip alone.
        var locked = tip == "请解锁俱乐部等级" ? $"{clubLevel + 1}级" : null;
        Assert.Equal((locked, locked), (game.LockOn("readyGame"), game.LockOn("trophyBtn")));
        game.Tap(locked is null ? "readyGame" : "readyGame/Lock");
        Assert.Equal((tip, tip is null), (game.Tip, game.IsOpen<UIGoOutToBattle>()));
        if (tip is not null)
        {
            game.Tap("trophyBtn");
            // The trophy button opens the bracket only once the whole line is won, so the
            // club-level case opens it directly below.
            Assert.Equal(League.IsComplete, game.IsOpen<PromotePanelMag>());

            // The bracket, reached after a match, says the same on its start.
            game.Open(ConfigName.PromotePanel);
            Assert.Equal(locked, game.LockOn("Promote/StartBtn"));
        }
    }

    [Fact]
    public void ATappedCupSaysHowFarTheClubStandsFromIt()
    {
        // Club level 4 opens levels 0 to 15: the third cup is being played, the fourth waits for it, the fifth for the club.
        using var game = Driver.Start(AtLevel(9).And(_ => Saves.SetClubLevel(4)));
        game.Tap("Btn_Start", settle: 2);
        var cups = Scenes.FindAll<StageObj>();
        string Answer(int cup)
        {
            game.Tap(cups[cup].cupBtn);
            return game.Tip!;
        }

        // Takes the first level of each cup, so the five names come from levels 0, 4, 8, 12 and
        // 16.
        var names = Enumerable.Range(0, 5).Select(cup => League.CupOf(cup * League.Rounds)!.trophyName).ToArray();
        Assert.Equal($"{names[0]}已夺冠！", Answer(0));
        Assert.Equal($"{names[2]}正在进行，点“准备比赛”出战！", Answer(2));
        Assert.Equal($"{names[3]}尚未开放：先赢下前面的杯赛", Answer(3));
        Assert.Equal($"{names[4]}尚未开放：俱乐部{League.ClubLevelOpening(16)}级开放", Answer(4));
        Assert.True(game.IsOpen<UIStagePanel>());
    }

    [Fact]
    public void AWonFinalIsCelebratedOnceAndReportedAsTheNumberOfCups()
    {
        using var game = Driver.Start(AtLevel(11));
        // Collecting starts before the match, so that the report sent at its end is caught.
        var reports = Reports(League.ChampionTask);
        game.StartMatch();
        EndMatch(game, won: true);
        game.WaitUntil(() => game.Sees(ChampionShow.State), timeout: 2);
        Assert.Contains(Tables.Row<trophyinfo>(3).trophyName, game.TextsIn(ChampionShow.State));
        game.WaitUntil(() => !game.Sees(ChampionShow.State), timeout: 5);

        game.Tap("UILeveCtrl/backBtn");
        game.Tap("Btn_Start", settle: 1.5);
        Assert.False(game.Sees(ChampionShow.State));
        // The report carries the total of three cups in changeNum, with no increment in sendNum.
        // Equal repeats are allowed, but at least one report must have come.
        Assert.Equal((3, 0), reports.Select(report => (report.changeNum, report.sendNum)).Distinct().Single());
    }

    [Fact]
    public void ACupWhoseCelebrationWasMissedStillCounts()
    {
        // At level 4 the first cup, levels 0 to 3, is already won, while the save says that no
        // victory is waiting to be shown.
        using var game = Driver.Start(AtLevel(4).And(_ => Saver.IsVictor = false));
        game.Tap("Btn_Start", settle: 1.5);
        Assert.False(game.Sees(ChampionShow.State));
        Assert.Equal(1, Saver.achieveData.Single(record => record.type == League.ChampionTask).count);
    }

    private static Sprite Art(string name) => Resources.Require<Sprite>($"Atlas/stageMap/{name}.png");
}
