/*
 * Puts the win and lose screens in front of a running game and checks what they pay, what they
 * save, what they say and where their buttons lead. Each test starts from a prepared save, usually
 * set to a chosen main-line level, opens the screen directly or by way of a match, taps through
 * it, and compares the level and the balances with values read beforehand. Those balances belong
 * to state that the game itself changes, so they have to be read after Driver.Start and before the
 * screen opens. Several tests restart the game before comparing, so that the save is tested and
 * not just memory.
 */
using static Torvane.Tests.BattleTests.MatchRoad;

namespace Torvane.Tests.BattleTests;

public sealed class ResultScreenTests
{
    /// <summary>
    /// Level 0 with the first flag set pays 10 gems and ends at level 1; level 9 without it pays
    /// none and ends at level 10.
    /// </summary>
    [Theory]
    [InlineData(0, true, 10)]
    [InlineData(9, false, 0)]
    public void AWinPaysWhatItShowsOnceAndSurvivesAKill(int level, bool firstDragon, int gems)
    {
        using var game = Driver.Start(AtLevel(level));
        var (coinsBefore, gemsBefore) = (Coins, Gems);
        // A value other than zero is planted here so that the last assertion can see the win reset
        // it to 0.
        Saver.ScheduleEventData = new ScheduleEventEnable { powPercent = 20 };
        game.Open(ConfigName.UIWin, new List<bool> { firstDragon, true });
        var win = game.Panel<UIWin>();
        // Giving up straight after opening must not move the level on: the next line still expects
        // the starting one.
        win.GiveupBtn();
        Assert.Equal(level, GameHelper.Level);

        game.Wait(5);
        // The amount is read from the label, so the payment is held against what the player saw
        // and not against a second calculation.
        var shown = int.Parse(win.CoinNum.Value);
        game.Tap("直接领取", settle: 0);
        Assert.Equal($"获取金币{shown}", game.Tip);
        // The award is already taken, so a second give-up and a click on the multiplier must add
        // nothing. The free ticket makes the multiplier payable at once, and raising the click
        // directly reaches its handler whatever the button looks like by now.
        win.GiveupBtn();
        Saves.Give(LocalMaterial.freeAdTimes, 1);
        win.bonusVideo.Clicked.Raise();
        game.Frames();

        // After a kill only what was already written can come back, so the totals below prove that
        // the award was saved by then.
        game.Restart(kill: true);
        Assert.Equal((coinsBefore + shown, gemsBefore + gems), (Coins, Gems));
        Assert.Equal((level + 1, 1, 0), (GameHelper.Level, Saver.TotalUpWinCount, Saver.ScheduleEventData.powPercent));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingOnTheWinScreenKeepsTheWinOnce(bool awardTaken)
    {
        using var game = Driver.Start(AtLevel(5));
        // The award is worked out before the screen opens. Both cases must end with the same sum
        // and level 6: leaving without taking the award does not lose it, and taking it does not
        // add it twice.
        var expected = Coins + MainLineMgr.Inst.MainLineAward(5, out _);
        game.Open(ConfigName.UIWin);
        if (awardTaken)
        {
            game.Wait(5);
            game.Tap("直接领取");
        }

        game.Restart();
        Assert.Equal((6, expected), (GameHelper.Level, Coins));
    }

    [Fact]
    public void TheAdvertPaysTheMultiplierThatTheNeedleStopsAtAndReturnsToTheStageMap()
    {
        using var game = Driver.Start(AtLevel(5));
        var (coins, gems) = (Coins, Gems);
        game.Open(ConfigName.UIWin, new List<bool> { true });
        game.Wait(3.2);
        var win = game.Panel<UIWin>();
        // The clip under the needle is named by a letter and the multiplier, so dropping the first
        // character leaves the number: a clip x3 with 200 on the label gives 600.
        var expected = int.Parse(win.CoinNum.Value) * int.Parse(win.bounsSkelGrapic.animal.Current()!.Clip.Name[1..]);
        game.Tap("bonusVideo");
        game.WaitUntil(() => game.Tip == $"获取金币{expected}");
        game.WaitUntil(game.IsOpen<UIStagePanel>);
        // The multiplier applies to the coins alone; the gems rise by the plain 10.
        Assert.Equal((coins + expected, gems + 10, 6), (Coins, Gems, GameHelper.Level));
    }

    /// <summary>
    /// What the multiplier paid is said for the two seconds of a tip, though the screen that says it leaves after one: the tip goes on
    /// over the club that the win returns to.
    /// </summary>
    [Fact]
    public void TheTipOfAMultipliedAwardLastsItsTwoSecondsIntoTheClub()
    {
        // The ticket keeps an advert from coming between the tap and the tip, which would spoil
        // the timing below.
        using var game = Driver.Start(AtLevel(5).And(_ => Saves.Give(LocalMaterial.freeAdTimes, 1)));
        game.Open(ConfigName.UIWin, new List<bool> { false });
        game.Wait(5.5);
        var win = game.Panel<UIWin>();
        // The expected text is built before the tap because the screen it is read from is gone by
        // the time it is compared.
        var paid = $"获取金币{int.Parse(win.CoinNum.Value) * int.Parse(win.bounsSkelGrapic.animal.Current()!.Clip.Name[1..])}";
        game.Tap("bonusVideo", settle: 0);
        var shownAt = game.Host.UtcNow;
        // Waits for both halves of the change, the win screen gone and the club's main object
        // present, so that the tip is then read over the club.
        game.WaitUntil(() => !win.IsAlive() && Scenes.FindFirst<TorvaneMain>() is not null);
        Assert.Equal(paid, game.Tip);
        game.WaitUntil(() => game.Tip != paid);
        Assert.Equal(2, (game.Host.UtcNow - shownAt).TotalSeconds, tolerance: 0.2);
    }

    /// <summary>
    /// A ticket pays the multiplier at once, with no advert; either way the road back to the club names where it goes and does not
    /// look like the game starting again, which only the first load of a process shows.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheMultiplierGoesBackToTheClubWithoutTheStartUpSplash(int tickets)
    {
        // Give adds to what is held, so the current count is subtracted to land on exactly the
        // wanted number: with 3 in the save and 1 wanted, it gives -2.
        using var game = Driver.Start(AtLevel(5).And(_ => Saves.Give(LocalMaterial.freeAdTimes, tickets - Saver.GetLoaclmaterial(LocalMaterial.freeAdTimes))));
        game.Open(ConfigName.UIWin, new List<bool> { true });
        game.Wait(3.2);
        game.Tap("bonusVideo", settle: 0.5);
        Assert.Equal(tickets == 0, game.Sees(nameof(AdvertCard)));
        // The time limit covers a whole advert and five seconds more, since without a ticket the
        // loading screen comes only after it.
        game.WaitUntil(() => Scenes.FindFirst<UILoading>() is not null, timeout: AdvertCard.Seconds + 5);
        var loading = Scenes.FindFirst<UILoading>()!;
        Assert.Equal((false, true), (loading.splash.ActiveInHierarchy, loading.passingLook.ActiveInHierarchy));
        Assert.Contains("返回俱乐部", loading.passing.GetAllInChildren<Text>().Select(text => text.Value));
        game.WaitUntil(game.IsOpen<UIStagePanel>);
    }

    /// <summary>The arrow of the meter stops on a multiplier drawn by weight, and the screen says so, with the chances from the table.</summary>
    [Fact]
    public void TheWinScreenSaysHowItsMultiplierIsDrawn()
    {
        using var game = Driver.Start(Saves.Established);
        // Each entry reads multiplier, weight, clip name. These weights add up to 100, so the
        // percentages on the screen equal them.
        Tables.All<otherInfo>().Values.Single(row => row.linkStr == "randomBonus").linkString = "2_60_x2|3_30_x3|5_10_x5";
        game.StartMatchOf(9000, 400);
        Assert.True(game.PlayMatchToEnd());
        game.Wait(5.5, step: 0.1);

        var odds = game.Panel<UIWin>().bonusOdds;
        Assert.True(odds.Node.ActiveInHierarchy);
        Assert.Equal("随机倍数 ×2 60%  ×3 30%  ×5 10%，只乘比赛奖励", odds.Value);
        // Weights 1, 0 and 1 add up to 2, which makes 50, 0 and 50 percent: chances are shares of
        // the sum, and an entry of weight zero keeps its place in the list.
        Assert.Equal([50, 0, 50], UIWin.ChancesOf(GameTools.splitBonusRandomFunc("1_1_a|7_0_b|2_1_c")));
    }

    [Fact]
    public void EveryMultiplierCanBeDrawnAndHasItsAnimation()
    {
        using var game = Driver.WithTables();
        var even = GameTools.splitBonusRandomFunc("1_1_a|7_0_b|2_1_c");
        // With two entries of equal weight, 60 draws practically cannot miss one of them, and the
        // 7 of weight zero must not turn up. Sorting is needed because the first draw may be
        // either.
        Assert.Equal([1, 2], Enumerable.Range(0, 60).Select(_ => UIWin.GetRandomByWeight(even)!.Value.doubleNum).Distinct().Order());

        // The panel is built from the catalogue without being opened, just to reach its rig. Every
        // clip named in the real table must exist there, so a multiplier added without an
        // animation fails here.
        var meter = Assets.Catalogue.Build(UIManager.PanelAddress(ConfigName.UIWin))!.Require<UIWin>().bounsSkelGrapic.animal.Rig;
        Assert.All(GameTools.splitBonusRandomFunc(Tables.Constant("randomBonus")), entry => Assert.NotNull(meter.FindClip(entry.animName)));
    }

    [Theory]
    [InlineData("way1", ConfigName.mainScene_UIHero)]
    [InlineData("way2", ConfigName.UIMysteryBoxes)]
    [InlineData("way3", ConfigName.UIEquipment)]
    [InlineData("stageLevelKeepBtn", ConfigName.UILevelPanel)]
    public void ADefeatIsCountedAndItsShortcutsLeadWhereTheySay(string button, string panel)
    {
        using var game = Driver.Start(AtLevel(12));
        UserFileData.GetInstance().SetIntForKey(ConfigName.currentStageEnd, 12);
        // One defeat is already on record, so the 2 expected below shows that the count is raised
        // and not merely set.
        Saver.LoseCount = new() { [12] = 1 };
        game.Open(ConfigName.UILose);
        game.Tap(button);
        game.WaitUntil(() => game.IsInClub && game.Sees(panel));
        Assert.Equal((12, 2, 1), (GameHelper.Level, Saver.LoseCount[12], SaveStore.Load("Sponsors.GameNum", 0)));
    }

    [Fact]
    public void BelowTheEquipmentLevelTheWayToEquipmentLooksLockedAndTheClubGivesItsTip()
    {
        // Club level 4 is one short of the 5 that the lock names.
        using var game = Driver.Start(AtLevel(12).And(_ => Saves.SetClubLevel(4)));
        game.Open(ConfigName.UILose);
        Assert.Equal("俱乐部5级", game.LockOn("way3"));
        game.Tap("way3/Lock");
        // The locked way still leads to the club, and the refusal is given there, with the
        // equipment panel left closed.
        game.WaitUntil(() => game.IsInClub && game.Tip == "装备将在等级到达5级时解锁");
        Assert.False(game.IsOpen<UIEquipment>());
    }

    /// <summary>
    /// Equipment advice stays only if the club has reached level 5 and the match was no bracket
    /// match. At level 6 a club of level 4 therefore gets the plain advice, while at level 5, whose
    /// advice is about styles, the same club keeps the table's text. A bracket match replaces
    /// either advice and changes the gear note too.
    /// </summary>
    [Theory]
    [InlineData(6, false, 5, null, UILose.GearCounts)]
    [InlineData(6, false, 4, UILose.PlainAdvice, UILose.GearCounts)]
    [InlineData(6, true, 5, UILose.PlainAdvice, UILose.GearNotCounted)]
    [InlineData(5, true, 5, UILose.PlainAdvice, UILose.GearNotCounted)]
    [InlineData(5, false, 4, null, UILose.GearCounts)]
    public void TheDefeatsAdviceNamesOnlyWhatTheMatchCountedAndTheClubHasOpened(
        int level, bool fromBracket, int clubLevel, string? advice, string gearNote)
    {
        // Level 6 advises equipment and level 5 a style counter; null keeps the table's advice.
        using var game = Driver.Start(AtLevel(level).And(_ => Saver.IsBracketMatch = fromBracket).And(_ => Saves.SetClubLevel(clubLevel)));
        game.Open(ConfigName.UILose);
        var lose = game.Panel<UILose>();
        var table = MainLineMgr.Inst.GetMainLineDataById(level)!.loseTip;
        // Checks the premise of the rows above: if the table's advice for these levels changes,
        // the test fails here and not with a puzzling mismatch.
        Assert.Contains(level == 6 ? "装备" : "克制", table);
        Assert.Equal((advice ?? table, gearNote), (lose.verdict.Value, lose.gearNote.Value));
    }

    [Theory]
    [InlineData(true, "cheer", "")]
    [InlineData(false, "downcast", "~downcast")]
    public void TheFiveWhoPlayedCheerAWinAndHangTheirHeadsAfterADefeat(bool won, string clip, string mood)
    {
        using var game = Driver.Start(AtLevel(3));
        game.StartMatch();
        // Raising the end event settles the match at once, so neither result has to be played for.
        GEM.instance.OnEvent(GameEventEnum.UIBattleTest, won ? BattleProgress.WonEnd : BattleProgress.LostEnd);
        game.WaitUntil(() => LiveMatch.IsOver, timeout: 10);
        game.Wait(1);

        var figures = Scenes.FindFirst<FieldedTeam>()!.Node.GetAllInChildren<Skeleton>();
        // The mood is a suffix of the skin name: a fighter with id 7 wears skin 7 after a win and
        // 7~downcast after a defeat, in the order fielded.
        Assert.Equal(HandOver.Fielded.Select(id => $"{id}{mood}"), figures.Select(figure => figure.Skin));
        Assert.All(figures, figure => Assert.Equal(clip, figure.Current()?.Clip.Name));
        // A skin may name pictures that were not packed, so each one is looked up in the
        // catalogue.
        Assert.All(figures.SelectMany(figure => figure.Rig.PicturesOf(figure.Skin)), picture => Assert.True(Assets.Catalogue.Has(picture)));
        Assert.Equal(won, game.IsOpen<UIWin>());
    }

    [Theory]
    [InlineData(ConfigName.UIWin, 15)]
    [InlineData(ConfigName.UILose, 0)]
    public void ADungeonSpendsOneTryPaysItsOwnRewardAndLeavesTheMainLineAlone(string screen, int reward)
    {
        using var game = Driver.Start(AtLevel(10));
        // The listener for reports has to be in place before the screen opens, and tries is raised
        // by the callback handed to ChooseDungeon.
        var (coins, gems, tries, reports) = (Coins, Gems, 0, Reports("赢得副本赛"));
        ChooseDungeon(() => tries++);
        game.Open(screen);
        game.Wait(3.2);
        Assert.Equal((reward > 0, false, false), (game.Sees("UIWin/15"), game.Sees("bonusVideo"), game.Sees("stageLevelKeepBtn")));

        game.LeaveResult();
        // One try is spent whether the dungeon is won or lost. Math.Sign turns the reward into the
        // expected number of reports: 15 gives 1 and 0 gives 0.
        Assert.Equal((1, coins, gems + reward, Math.Sign(reward)), (tries, Coins, Gems, reports.Count));
        // Level, win count and defeat count stay as they were, and the stage map does not open,
        // since the main line had no part in this.
        Assert.Equal((10, 0, 0, false), (GameHelper.Level, Saver.TotalUpWinCount, Saver.LoseCount.Count, game.IsOpen<UIStagePanel>()));

        // The club comes back with the dungeon's levels, to go again.
        Assert.Equal(SideMode.Star.Title, game.Panel<FubenLevelPanel>().Tittle.Value);
    }
}
