/*
 * Checks the rules that decide a match: speeds and odds from the attack gap, who takes part in a
 * team fight, which sign beats which, and when a dragon falls. The first tests call the rule
 * methods directly, on the shipped tables or on rows written by hand. The later ones start a club
 * or a match and watch the dragon panel, the tactics summary and the event log. TakeErrors gathers
 * what the rules log, so those messages are part of what is checked.
 */
namespace Torvane.Tests.BattleTests;

public sealed class MatchRuleTests
{
    /// <summary>
    /// A band holds its lower bound but not its upper one. Gap 45 lies in bands 2 and 3 and takes
    /// the later, 30 against 10. Gap 60 lies in none, so speeds and buff remain 1. At gap 0 both
    /// sides get the higher speed.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 20, 20, 2)]
    [InlineData(109, 100, 20, 19, 2)]
    [InlineData(100, 110, 15, 25, 3)]
    [InlineData(145, 100, 30, 10, 4)]
    [InlineData(160, 100, 1, 1, 1)]
    public void TheLastBandThatHoldsTheGapSetsTheSpeeds(int ours, int theirs, int ourSpeed, int theirSpeed, int buff)
    {
        using var game = Driver.WithTables();
        var bands = Tables.All<progressSpeed>();
        // This is the table that SetPlayerSpeed reads, so clearing it leaves only the three bands
        // below in force.
        bands.Clear();
        bands[1] = new() { ID = 1, powerGep = "0,10", upspeed = 20, downspeed = 19, speedBuff = 2 };
        bands[2] = new() { ID = 2, powerGep = "10,50", upspeed = 25, downspeed = 15, speedBuff = 3 };
        bands[3] = new() { ID = 3, powerGep = "40,60", upspeed = 30, downspeed = 10, speedBuff = 4 };
        var (us, them) = (new Player(new Node(), ours), new Player(new Node(), theirs));

        BattleProgress.SetPlayerSpeed(us, them);

        Assert.Equal((ourSpeed, theirSpeed, buff, buff), ((int)us.speed, (int)them.speed, us.speedBuff, them.speedBuff));
    }

    [Fact]
    public void TheShippedTablesCoverEveryGapAndFavourTheStronger()
    {
        using var game = Driver.WithTables();
        // Every gap from 1 to 3000 is tried, and a million stands for the open end, so a hole
        // between two rows would show.
        foreach (var gap in Enumerable.Range(1, 3000).Append(1_000_000))
        {
            var (us, them) = (new Player(new Node(), gap), new Player(new Node(), 0));
            BattleProgress.SetPlayerSpeed(us, them);
            Assert.True(us.speed > them.speed, $"speeds at {gap}");
            Assert.True(SkipOdds.GetSkipObj(gap)!.winningRate > 50 && SkipOdds.GetSkipObj(-gap)!.winningRate < 50, $"odds at {gap}");
        }

        var band = Tables.Row<skipWinInfo>(3);
        // These bands are closed the other way round from the speed bands: the upper bound belongs
        // to the row, the lower one to its neighbour.
        Assert.Same(band, SkipOdds.GetSkipObj(band.m_battleGap![1]));
        Assert.NotSame(band, SkipOdds.GetSkipObj(band.m_battleGap[0]));
        Assert.Equal(["没有相应的区间值"], game.TakeErrors(() => Assert.False(SkipOdds.IsWin(null))));
    }

    [Fact]
    public void EveryShippedEventCanBePlayedOut()
    {
        using var game = Driver.WithTables();
        var overlay = Assets.Catalogue.Build(UIManager.PanelAddress(ConfigName.UIWarSpine))!.Require<UIWarSpine>();
        var rows = Tables.All<battleEventInfo>().Values;
        // Types 1 to 7 must each have more than one row, and their first rows must appear in that
        // order, because GroupBy keeps the order of first appearance.
        Assert.Equal(Enumerable.Range(1, 7), rows.GroupBy(row => row.eventType).Where(type => type.Count() > 1).Select(type => type.Key));
        foreach (var row in rows)
        {
            // Types 2 to 4 play a winning or a losing animation, type 5 plays none, and the others
            // have a single one.
            string[] animations = row.eventType switch { 2 or 3 or 4 => [row.winAN, row.loseAN], 5 => [], _ => [row.eventAN] };
            // The skeleton players report the end only of an animation whose name holds "War", and the match waits for that.
            Assert.All(animations, name => Assert.True(name.Contains("War") && overlay.PlayerOf(name)?.animal.Rig.FindClip(name) is not null, name));
            Assert.All([row.m_winGuest!, row.m_loseGuest!, row.m_drawGuest!], list =>
            {
                Assert.NotEmpty(TeamFight.Participants(list));
                // Leading negative numbers tell how many roles to leave out and name no role, so
                // they are skipped before the range check.
                Assert.All(list.SkipWhile(role => role < 0), role => Assert.InRange(role, 1, GameConst.TeamSize));
            });

            // The verdict of a pick says that the side it favours fields one hero more.
            if (row.eventType is 2 or 3 or 4)
            {
                Assert.Equal(TeamFight.Participants(row.m_loseGuest!).Length + 1, TeamFight.Participants(row.m_winGuest!).Length);
            }
        }
    }

    [Fact]
    public void AParticipantListNamesItsRolesOrLeavesSomeOutAtRandom()
    {
        using var game = Driver.Empty();
        Assert.Equal([1, 3], TeamFight.Participants([1, 3]));
        // The -2 leaves two of the five roles out, so each draw has three. If the choice is even,
        // a given role misses all 30 draws with a chance of 0.4 to the 30th power, about one in a
        // trillion.
        var draws = Enumerable.Range(0, 30).Select(_ => TeamFight.Participants([-2, 1, 2, 3, 4, 5])).ToList();
        Assert.All(draws, roles => Assert.Equal(3, roles.Distinct().Count()));
        Assert.Equal([1, 2, 3, 4, 5], draws.SelectMany(roles => roles).Distinct().Order());
        // Three cannot be left out of two, so the list is reported as a configuration error and
        // comes back empty.
        Assert.Equal(["配置错误-3??3"], game.TakeErrors(() => Assert.Empty(TeamFight.Participants([-3, 1, 2]))));
    }

    /// <summary>
    /// With 50 percent added, our 101 becomes 151.5 and is cut to 151 for each hero before summing,
    /// so two heroes make 302 and not 303. Theirs stay at 151 each. A win sends our two from
    /// winGuest against their one from loseGuest, a defeat the reverse, and a draw one each from
    /// drawGuest, where equal attack gives the winning tip.
    /// </summary>
    [Theory]
    [InlineData(MoraResult.Win, 302, 151, "winWin")]
    [InlineData(MoraResult.Draw, 151, 151, "drawWin")]
    [InlineData(MoraResult.Defeat, 151, 302, "loseLose")]
    public void TheStrategyPicksWhoFightsAndATieIsOurs(MoraResult strategy, int ours, int theirs, string tip)
    {
        using var game = Driver.WithTables();
        Saver.ScheduleEventData.powPercent = 50;
        var row = new battleEventInfo { winGuest = "1_2", loseGuest = "3", drawGuest = "4" };
        (row.winWin, row.drawWin, row.loseLose) = ("winWin", "drawWin", "loseLose");

        var fight = TeamFight.Draw(row, strategy, Five(101), Five(151));

        Assert.Equal((ours, theirs, tip), (fight.blueAtkValue, fight.redAtkValue, fight.Tip(row, strategy)));
    }

    /// <summary>
    /// 1 beats 2, 2 beats 3 and 3 beats 1. Three methods implement this rule separately and have to
    /// agree.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(2, 3, 1)]
    [InlineData(3, 1, 1)]
    [InlineData(2, 1, -1)]
    [InlineData(1, 3, -1)]
    [InlineData(3, 3, 0)]
    public void EachSignBeatsTheNext(int ours, int theirs, int relation)
    {
        var (card, order) = relation switch
        {
            1 => (MoraResult.Win, CombatResult.Win),
            -1 => (MoraResult.Defeat, CombatResult.Lose),
            _ => (MoraResult.Draw, CombatResult.Draw),
        };
        Assert.Equal(card, rougelikeBg.CalResult((FingerGuessingGame)ours, (FingerGuessingGame)theirs));
        // FinguerGuess counts from 0 and the other two take signs from 1, hence the shift by one.
        Assert.Equal(order, BattleEventMgr.CompareBattleEventOrder((FinguerGuess)(ours - 1), (FinguerGuess)(theirs - 1)));
        Assert.Equal(relation, BattleCtrl.OrderRestrainRelate(ours, theirs));
    }

    [Fact]
    public void TheAccessorsGroupTheTacticsAndReportWhatTheTablesLack()
    {
        using var game = Driver.WithTables();
        var (tactics, row) = (BattleCtrl.Instance, BattleEventMgr.Inst.GetBattleEventInfo(1)!);
        (tactics.GetBehavInfo(1)!.openTime, tactics.GetBehavInfo(2)!.openTime, row.order2) = (1, 2, "绕后");
        Assert.Equal((1, 2), (tactics.GetBigLoognTacticsList.Single().id, tactics.GetSmallLoognTacticsList.Single().id));
        Assert.Equal(tactics.GetNormalBahavInfo(), tactics.GetAllTacticsType(TacticsType.normal));
        // Repeated reads return the same list object, so a caller that changes it changes it for
        // everyone.
        Assert.Same(tactics.GetNormallTacticsList, tactics.GetNormallTacticsList);
        Assert.Equal("绕后", BattleEventMgr.BattleOrderByFingerGuess(row, FinguerGuess.Shears));
        Assert.Equal(["指令超出范围,请检查id=5", "输入数据类型有误,请重新输入=3", "当前id不存在战斗事件信息,请检查id=999"], game.TakeErrors(() =>
        {
            // A sign out of range yields 0, the same number as a draw; only the logged error tells
            // them apart.
            Assert.Equal(0, BattleCtrl.OrderRestrainRelate(5, 1));
            Assert.Null(tactics.GetAllTacticsType((TacticsType)3));
            Assert.Null(BattleEventMgr.Inst.GetBattleEventInfo(999));
        }));
    }

    /// <summary>
    /// The mark itself does not count: the cursor has to lie strictly left of -221.
    /// </summary>
    [Theory]
    [InlineData(-221, false)]
    [InlineData(-221.5f, true)]
    public void TheDragonFallsOnceToACursorLeftOfTheMark(float x, bool slain)
    {
        using var game = Driver.Start(Saves.NewClub);
        List<bool> results = [];
        GEM.instance.AddEvent<bool>(GameEventEnum.SpecialEventResult, results.Add);
        game.Open(ConfigName.qtePanel);
        var panel = game.Panel<qtePanel>();
        game.WaitUntil(() => panel.AwaitsPress);
        // The animator would move the cursor off the position set next.
        panel.cursor.Node.Require<Animator>().Enabled = false;
        panel.cursor.Node.LocalPosition = new Vector3(x, 0, 0);

        game.Tap(panel.skillBtn);
        // The second press must not report a second result.
        game.Tap(panel.skillBtn);
        game.Wait(8, step: 0.1);

        Assert.Equal([slain], results);
        Assert.Equal((false, slain), (panel.Panel.ActiveSelf, panel.bigDragon.IsDead));
        Assert.Null(Scenes.FindFirst<AllBuildMag>());
    }

    [Fact]
    public void TheFirstDragonIgnoresAnEarlyPressAndWaitsForEver()
    {
        using var game = Driver.Start(Saves.NewClub);
        List<bool> results = [];
        GEM.instance.AddEvent<bool>(GameEventEnum.SpecialEventResult, results.Add);
        Saver.SetGuideId([]);
        game.Open(ConfigName.qtePanel);
        var panel = game.Panel<qtePanel>();
        game.WaitUntil(() => panel.skillBtn.Interactable);
        // The button is already usable, but the panel does not yet await a press, so this one has
        // no effect. The long wait after it shows that no time limit decides the event either.
        panel.stopCursorAnAsync();
        game.Wait(10, step: 0.1);
        Assert.Empty(results);

        panel.stopCursorAnAsync();
        game.Wait(1);
        Assert.Equal([true], results);
    }

    [Theory]
    [InlineData(true, "杀敌3人", "破塔1")]
    [InlineData(false, "被杀3人", "被推塔1")]
    public void ATacticsSummaryWordsItsOutcomeAndClosesItself(bool success, string kills, string towers)
    {
        using var game = Driver.Start(Saves.NewClub);
        game.Open(ConfigName.UIBattleBehavResult, new BattleResultArgs { isSuccess = success, killEnemy = 3, killTower = 1 });
        Assert.True(game.Sees(kills) && game.Sees(towers));
        // The summary has to be gone within 2.1 seconds without any tap.
        game.Wait(2.1);
        Assert.False(game.IsOpen<UIBattleBehavResult>());
    }

    [Fact]
    public void ADragonLivesWhileItsUnitHasHealth()
    {
        using var game = Driver.Start(Saves.NewClub);
        game.StartMatchOf(500, 500);
        game.PlayMatchUntil(() => TacticsDealer.DragonIsLive(monsterKind.smallLoong));
        // Health is set straight to 0 and no frame runs before the check, so DragonIsLive has to
        // judge by health and not by whether the unit is still in the scene.
        gameManager.Instance.allEntity.ForEach(unit => unit.changeAttDic[attDes.hp] = 0);
        Assert.False(TacticsDealer.DragonIsLive(monsterKind.smallLoong));
    }

    [Fact]
    public void TheLogKeepsItsNewestLineInView()
    {
        using var game = Driver.Start(Saves.NewClub);
        game.StartMatchOf(500, 500);
        var content = game.Find("EventLog/Content");
        GEM.instance.OnEvent(GameEventEnum.AddEventLog, new string('长', 30));
        // The first entry fits, so the content has not moved. The second makes it too tall, and
        // the content must shift until its edge meets that of its parent.
        Assert.Equal((100, 0), (content.Size.Y, content.LocalPosition.Y));
        GEM.instance.OnEvent(GameEventEnum.AddEventLog, new string('长', 30));
        Assert.Equal(content.Parent!.ScreenRect.Min.Y, content.ScreenRect.Min.Y, tolerance: 0.5);
    }

    /// <summary>
    /// All five entries are one and the same object, which suits a fight that only reads them;
    /// changing one would change them all.
    /// </summary>
    private static List<HeroBattleArg> Five(int attack) =>
        [.. Enumerable.Repeat(new HeroBattleArg { atkValue = attack }, GameConst.TeamSize)];
}
