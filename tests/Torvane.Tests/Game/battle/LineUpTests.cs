/*
 * Covers the main line's UIGoOutToBattle panel: which rivals a level draws, how counters change
 * the shown values, how the one-key pick fills the lanes, and what a match does to seated heroes.
 * Tests open the panel on a prepared save, field heroes with Pick or the one-key button, and
 * compare the slots with the record that HandedOver catches. Level, mode, roster and seats are
 * global state, set before the panel or match that reads them.
 */
using static Torvane.Tests.BattleTests.MatchRoad;

namespace Torvane.Tests.BattleTests;

public sealed class LineUpTests
{
    /// <summary>
    /// Asks the manager anew on each read, in the order of Lanes, so a test has to store the result
    /// before it changes the level.
    /// </summary>
    private static int[] Enemies => [.. HeroInfoMgr.Lanes.Select(HeroInfoMgr.Inst.GetCurLevelHero)];

    [Fact]
    public void ALevelKeepsItsEnemyFiveAcrossRestartsAndTheNextDrawsItsOwn()
    {
        using var game = Driver.Start(AtLevel(0));
        game.OpenLineUp();
        Assert.Equal([13, 31, 15, 16, 17], Enemies);

        // Level 7 is drawn twice with a restart between, which must give the same five, and then
        // 8, which must not. ToList runs these steps at once and only once; a lazy sequence would
        // redraw on every access.
        var drawn = ((int[])[7, 7, 8]).Select(level =>
        {
            GameHelper.Level = level;
            game.Restart();
            game.OpenLineUp();
            Assert.Equal([1, 2, 3, 4, 5], Enemies.Select(id => Tables.Row<heroInfo>(id).pos));
            return Enemies;
        }).ToList();
        Assert.Equal(drawn[0], drawn[1]);
        Assert.NotEqual(drawn[1], drawn[2]);
    }

    [Fact]
    public void TheMainLinesRivalsAreTheBracketsClubsAndNoneOfACupComesBackInTheNext()
    {
        using var game = Driver.Start(AtLevel(0).And(_ => Saves.SetClubLevel(20)));
        var clubs = TeamName.Instance.theMainNumericalConfgs.Select(club => club.TheTextContent).ToHashSet();
        // Each cup is a run of League.Rounds consecutive levels: cup 1 starts at level
        // League.Rounds, right after the last level of cup 0.
        var cups = Enumerable.Range(0, 3).Select(cup => Enumerable.Range(cup * League.Rounds, League.Rounds).Select(level =>
        {
            GameHelper.Level = level;
            var rival = game.OpenLineUp().teamInfo.enemyTeam.Find(TeamInfo.NameText)!.Require<Text>().Value;
            game.Tap("backBtn");
            return rival;
        }).ToHashSet()).ToList();

        Assert.All(cups, rivals => Assert.Subset(clubs, rivals));
        // The names were gathered in a set, so a full count means that no rival appears twice
        // within a cup.
        Assert.All(cups, rivals => Assert.Equal(League.Rounds, rivals.Count));
        Assert.Empty(cups[0].Intersect(cups[1]));
        Assert.Empty(cups[1].Intersect(cups[2]));
    }

    [Fact]
    public void CountersWeakenOneSideOnceAndTheMatchGetsTheValuesShownInTheOrderPicked()
    {
        // The first level's mid laner defends: an attacker is weak against it, and it is weak against a strategist.
        using var game = Driver.Start(AtLevel(0).And(game =>
        {
            Saves.Sign(14);
            Saves.Sign(24);
            game.Wait(0.3);
        }));
        // Takes the last match because the roster may already hold a hero with the same id before
        // the signing.
        var (attacker, strategist) = (Saver.heroData.Last(hero => hero.id == 14), Saver.heroData.Last(hero => hero.id == 24));
        // A wrong mode left over from a dungeon; starting from this panel has to end in
        // Mode.level, as checked last.
        DataMag.Instance.mode = Mode.training;
        var panel = game.OpenLineUp();
        var (enemy, own) = (panel.battleEnemyInfoArr[1], game.Find("SlotMid").Require<MySideBattleInfo>());
        var full = int.Parse(enemy.ceValue.Value);

        Pick(game, attacker);
        // The weakened value is nine tenths cut to a whole number, so 105 would show as 94.
        Assert.Equal($"{(int)(0.9f * Saver.GetHeroValueDesData(attacker).battleNum)}", own.ceTxt.Value);
        Assert.Equal((Color.Hex(0x3B87EF), Color.White), (own.ceTxt.Color, enemy.ceValue.Color));

        Pick(game, FirstOf(HeroPos.Aux));
        var total = MainLineMgr.Inst.EnemyRealSumCEValue();
        // The strategist replaces the attacker on the same lane. Picking it twice must not weaken
        // the enemy twice: 100 would become 90, not 81.
        Pick(game, strategist);
        Pick(game, strategist);
        var weakened = (int)(0.9f * full);
        Assert.Equal(($"{weakened}", $"{Saver.CombatValue(strategist)}"), (enemy.ceValue.Value, own.ceTxt.Value));
        // The enemy total drops by just what the mid laner lost: with 100 weakened to 90, it falls
        // by 10.
        Assert.Contains($"{total - full + weakened}", game.TextsIn("enemyTeam"));

        game.Tap("startGameBtn");
        Assert.Equal("阵容未完成，请添加选手", game.Tip);
        game.Tap("oneKeyBtn");
        var shown = panel.myTeamObj.GetAllInChildren<MySideBattleInfo>().Select(slot => int.Parse(slot.ceTxt.Value)).ToList();
        game.Tap("startGameBtn", settle: 0);
        var match = game.HandedOver();
        // Mid and support were picked by hand, so 2 and 5 lead. The one-key pick then appends
        // lanes 1, 3 and 4 and keeps the earlier places.
        Assert.Equal([2, 5, 1, 3, 4], match.friend.Select(slot => slot.roadId));
        Assert.Equal(shown, match.friend.OrderBy(slot => slot.roadId).Select(slot => slot.atkValue));
        Assert.Equal(MainLineMgr.Inst.ceValueDic.Values, match.enemy.Select(slot => slot.atkValue));
        Assert.Equal(Mode.level, DataMag.Instance.mode);
    }

    [Fact]
    public void TheOneKeyPickStopsAtAnEmptyLaneAndTheTotalForgetsAnEarlierLineUp()
    {
        using var game = Driver.Start(AtLevel(0));
        game.OpenLineUp();
        game.Tap("restrainBtn");
        game.Tap("风格克制");
        game.Tap("oneKeyBtn");
        game.Tap("SlotUp");
        game.Tap("收起");
        game.Tap("返回");
        // Removed only after a full line-up was picked and left, so the next opening meets both an
        // empty lane and possible remains of the old total.
        Saver.heroData.Remove(FirstOf(HeroPos.Wild));
        game.Open(ConfigName.UIGoOutToBattle);
        game.Tap("oneKeyBtn");

        Assert.Equal("Wild路上没有该选手，请从盲盒处获取", game.Tip);
        var slots = Scenes.FindAll<MySideBattleInfo>().ToList();
        // The pick goes lane by lane and stops at the third, so the two lanes after it stay empty
        // although they have heroes.
        Assert.Equal([true, true, false, false, false], slots.Select(slot => slot.curSelectHero is not null));
        Assert.Contains($"{slots.Sum(slot => int.Parse(slot.ceTxt.Value))}", game.TextsIn("myTeam"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMatchOnEitherRouteLeavesTheSeatsAsTheyAre(bool fromBracket)
    {
        using var game = Driver.Start(AtLevel(20).And(_ => Saves.FurnishSeats(deviceLevel: 1, seatedHeroes: 2)));
        // Copied into an array before the match, so that the later comparison does not read the
        // changed state twice.
        long[] seated = [.. Saver.ScheduleData.Select(schedule => schedule.linkHeroOneIndex)];
        if (!fromBracket)
        {
            // The chooser still refuses a seated hero; the one-key pick does not look at seats.
            game.OpenLineUp();
            Pick(game, Saver.heroData[^1]);
            Assert.Equal("当前英雄正在使用中，请重新选择", game.Tip);
        }

        game.StartMatchOnRoute(fromBracket);

        var match = game.HandedOver();
        Assert.Equal(5, match.friend.Count);
        // Without a seated hero in the line-up, unchanged seats would prove nothing.
        Assert.Contains(match.friend, slot => seated.Contains(slot.hero.oneIndex));
        Assert.Equal(seated, Saver.ScheduleData.Select(schedule => schedule.linkHeroOneIndex));
        Assert.Equal(2, Saver.heroData.Count(Saver.IsSeated));
    }

    [Fact]
    public void TheReadyGamePanelShowsTheSeatedOfALineUpAndFreesThemOnConfirmation()
    {
        using var game = Driver.Start(AtLevel(20).And(_ => Saves.FurnishSeats(deviceLevel: 1, seatedHeroes: 2)));
        game.OpenLineUp();
        game.Tap("oneKeyBtn");
        // The strongest hero of each lane, which includes the two seated ones; the panel is to
        // show only those two of the five.
        object[] lineUp = [.. HeroInfoMgr.Lanes.Select(HeroInfoMgr.Inst.FindMaxCEValueHero).OfType<heroArg>()];
        game.Open(ConfigName.UIReadyGame, lineUp);
        Assert.Equal(2, game.Panel<UIReadyGame>().showHeroParent.GetAllInChildren<HeroChestObj>().Count);
        game.Tap("cancalBtn");
        Assert.Equal(2, Saver.ScheduleData.Count);

        game.Open(ConfigName.UIReadyGame, lineUp);
        // Confirming does both: all five go into the match, and the seats are cleared, whereas
        // cancelling above left them alone.
        game.Tap("UIReadyGame/confirmBtn", settle: 0);
        Assert.Equal(5, game.HandedOver().friend.Count);
        Assert.Empty(Saver.ScheduleData);
        Assert.DoesNotContain(Saver.heroData, Saver.IsSeated);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void OnlyTheFirstEntryOfASaveClearsTheSeats(bool enteredBefore, int seated)
    {
        using var game = Driver.Start(AtLevel(0).And(_ => Saves.FurnishSeats(deviceLevel: 1, seatedHeroes: 2)));
        // With the flag unset, the call empties the seats and sets it; with the flag set, both
        // seats stay.
        Saver.FirstEnterGoBattle = enteredBefore;
        UIGoOutToBattle.FirstEnterGame();
        Assert.Equal((seated, true), (Saver.ScheduleData.Count, Saver.FirstEnterGoBattle));
    }

    /// <summary>
    /// Opens the chooser from the slot of the hero's own lane, waits for its cards, and taps the
    /// card that holds this very hero, since ids can repeat in the roster.
    /// </summary>
    private static void Pick(Driver game, heroArg hero)
    {
        game.Tap($"Slot{(HeroPos)Tables.Row<heroInfo>(hero.id).pos}", settle: 1.1);
        game.Tap(Scenes.FindAll<HeroChestObj>().First(card => card.curHero == hero).chestBtn);
    }
}
