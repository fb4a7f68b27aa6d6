/*
 * Plays the lane-map match as a whole: its start and end, its clock, waves and dragons, the fall
 * of structures, deaths and respawns, and the speed-up. LaneMatch carries a match to a given
 * second or condition, while the tests reach into the shared World to set up rare situations
 * quickly. Units keep their state from one step to the next, so later assertions often depend on
 * the earlier blows. The last test does without a match and shows that a lone unit does not create
 * one.
 */
using static Torvane.Tests.LaneMapTests.LaneSteps;

namespace Torvane.Tests.LaneMapTests;

public sealed class LaneWorldTests
{
    [Fact]
    public void MatchesEndWithACrystalAndTheMuchStrongerSideWins()
    {
        using var game = Driver.Start(Saves.Established);
        // The second half repeats the leads of the first, so both paces meet the same odds; the
        // index doubles as the random seed and names the match in a failure.
        int[] leads = [800, -800, 800, -800, 0, 800, -800, 800, -800, 0];
        foreach (var (seed, lead) in leads.Index())
        {
            Rng.Seed(seed);
            var panel = LaneMatch.Start(game, lead);
            if (seed >= leads.Length / 2)
            {
                game.Tap(panel.Btn_FastForward);
            }

            LaneMatch.PlayTo(game);

            var won = panel.WinGam.ActiveSelf;
            // The crystal is index 0 of the loser's central list.
            Assert.True((won ? World.R_Central_Build : World.B_Central_Build)[0].IsDead, $"Match {seed} did not end by a crystal's fall.");
            // The comparison binds before the equality, so this reads won == (lead > 0): a lead of
            // -800 demands a loss, and a lead of 0 accepts either result.
            Assert.True(lead == 0 || won == lead > 0, $"The weaker side won match {seed}.");
            Assert.Empty(SceneObjectPool.Instance.BlueParent.Children);
            panel.Close();
        }
    }

    [Fact]
    public void TheMapAndItsSkillsComeWithTheirPanelAndOnlyThenDoesQuittingSpendTheInsight()
    {
        using var game = Driver.Start(Saves.Established);
        Saves.Give(LocalMaterial.discern, 40);
        // This first restart happens without a match and must leave the 40 untouched; the one at
        // the end, with the match running, brings it to 0.
        game.Restart();
        Assert.Null(Scenes.FindFirst<AllBuildMag>());
        Assert.Equal(40, (int)Saver.getMat(materKind.discern).count);

        LaneMatch.Start(game);
        Assert.NotEmpty(SkillInfoConfg.Instance.skillInfos);
        var (blueBase, redBase) = (World.B_Central_Build[0].Place, World.R_Central_Build[0].Place);
        // A route runs from blue to red: its first point lies nearer the blue crystal and its last
        // nearer the red one.
        Assert.All(World.RouteS[..3], route =>
        {
            Assert.Equal(3, route.Count);
            Assert.True(Vector2.Distance(route[0].Position.XY(), blueBase) < Vector2.Distance(route[0].Position.XY(), redBase));
            Assert.True(Vector2.Distance(route[^1].Position.XY(), redBase) < Vector2.Distance(route[^1].Position.XY(), blueBase));
        });

        game.Restart();
        Assert.Equal(0, (int)Saver.getMat(materKind.discern).count);
    }

    [Fact]
    public void TheClockSendsWavesAndDragonsAndChangesThePlan()
    {
        using var game = Start();
        var pool = SceneObjectPool.Instance;
        LaneMatch.PlayTo(game, 29);
        Assert.Empty(pool.RedParent.Children);
        LaneMatch.PlayTo(game, 38);
        Assert.All([pool.B_UpPawnLine, pool.B_MiddlePawnLine, pool.R_DownPawnLine], line => Assert.Single(line));
        Assert.Null(World.GetDragon());

        (World.TimeNum, Blue.LevelThis, Red.LevelThis) = (480, 7, 6);
        game.Frames();
        // At 480 seconds the level decides: Blue at 7 moves on to pushing towers, while Red's side
        // at 6 stays with the ordinary plan.
        Assert.Equal(AttackScenarios.ToPushTheTower, ActionPlan.Instance.attackScenarios);
        Assert.Equal(AttackScenarios.Ordinary, ActionPlan.Instance.OtherAttackScenarios);
        Assert.Equal([true, false], World.Dragons.Select(dragon => dragon.Node.ActiveSelf));
        Assert.Equal(BattleAi.DragonBlood.Value(), World.GetDragon()!.BloodNumAlready);
    }

    [Fact]
    public void EveryPlanPlaysWithoutAFault()
    {
        using var game = Start();
        LaneMatch.PlayTo(game, 60);
        ActionPlan.Instance.MyWildSupport = WildSupport.OnMiddle;
        foreach (var plan in Enum.GetValues<AttackScenarios>())
        {
            ActionPlan.Instance.attackScenariosValue = plan;
            // Targets are cleared first, since one left over from the previous plan would let a
            // plan that chooses nothing pass.
            World.OurTeamHero.ForEach(hero => hero.DisplacementOfTheTarget = null);
            World.OurTeamHero.ForEach(ActionPlan.Instance.Follow);
            Assert.All(World.OurTeamHero, hero => Assert.NotNull(hero.DisplacementOfTheTarget));
        }
    }

    [Fact]
    public void StructuresFallFromTheOutsideInAndKillWhoeverStrikesTooEarly()
    {
        using var game = Start();
        var lane = World.R_Central_Build;
        // The structure at ^2 is still shielded by the one at ^1, so the blow kills the striker
        // and does no damage. Blue is dead from here on, which is why another hero carries on.
        Blue.Strike(lane[^2]);
        Assert.True(Blue.IsDead);
        Assert.Equal(1, lane[^2].BloodShare);

        var hero = World.OurTeamHero[1];
        hero.Strike(lane[^1]);
        Assert.InRange(lane[^1].BloodShare, 0.5, 0.99);
        for (var i = lane.Count - 1; i >= 3; i--)
        {
            Assert.False(World.MeIsRecentTower(lane[0]));
            // The camp passed in is the attacker's: blueCamp yields the red structure that is next
            // in line.
            Assert.Same(lane[i], World.GetOnTheLineTower(camp.blueCamp, Professional.TheMiddle));
            Kill(lane[i], by: hero);
        }

        // The loop stopped at index 3, so the crystal opens to attack while the structures at 1
        // and 2 still stand.
        Assert.True(World.MeIsRecentTower(lane[0]));
        Assert.Equal((4, "11"), (World.KillTower, game.Panel<FightPanel>().Red_Tower.Value));
    }

    [Fact]
    public void TheOldestOfTheLastThreeInjurersHasTheKillAndTheNextTheAssist()
    {
        using var game = Start();
        var team = World.OurTeamHero;
        team[..3].ForEach(hero => hero.Strike(Red));
        // The strikes come from heroes 0, 1, 2 and 3. Only the last three count, so hero 0 drops
        // out, hero 1 gets the kill as the oldest left and hero 2 the assist; the final blow earns
        // hero 3 neither.
        Kill(Red, by: team[3]);

        Assert.Equal([0, 1, 0, 0, 0], team.Select(hero => hero.heroInformation.KillNum));
        Assert.Equal([0, 0, 1, 0, 0], team.Select(hero => hero.heroInformation.AuxiliaryNum));
        Assert.Equal(300 + Red.Economic, team[1].AllCurrentEconomic);
        Assert.Equal(1, UserFileData.GetInstance().GetIntForKey(ConfigName.KillEnemyNum));
    }

    [Fact]
    public void AWipeIsAnnouncedAlthoughTheDeadHaveTheirBloodBack()
    {
        using var game = Start();
        foreach (var hero in World.OtherTeamHero)
        {
            hero.LevelThis = 10;
            Kill(hero, by: Blue);
            game.Wait(1.1);
        }

        // Red fell first and already has blood again while dead, so a wipe has to be recognised by
        // IsDead and not by blood.
        Assert.True(Red is { IsDead: true, HasBlood: true });
        Assert.Equal("敌方团灭", game.Panel<FightPanel>().BigEventText.Value);
    }

    [Fact]
    public void ARecallingHeroDoesNotDieAndAnEarlyRespawnOutlivesItsFade()
    {
        using var game = Start();
        Red.SetStatus(Status.Walk);
        Red.BackHome();
        // Two deadly blows during the recall must both come to nothing: no death is counted and
        // the blood ends up full.
        Kill(Red, by: Blue);
        Kill(Red, by: Blue);
        game.Wait(0.9);
        Assert.Equal((0, 1f), (Red.heroInformation.DeathNum, Red.BloodShare));

        Kill(Red, by: Blue);
        // Skips the whole respawn time at once, so the hero is back before the fade of its death
        // has run out. The wait that follows outlasts the fade, which must not leave the collider
        // switched off.
        World.TimeNum += Red.TimeNum;
        game.Wait(1.2);
        Assert.Equal((false, 1, true), (Red.IsDead, Red.heroInformation.DeathNum, Red.Get<Collider>()!.Enabled));
    }

    /// <summary>
    /// Low blood alone is not enough: 0.2 flees from an attacker at 0.9 but not from one at 0.25,
    /// and 0.4 is not low enough to flee.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.25f, false)]
    [InlineData(0.2f, 0.9f, true)]
    [InlineData(0.4f, 0.9f, false)]
    public void ABadlyHurtHeroRetreatsUnlessItsAttackerIsToo(float own, float attacker, bool retreats)
    {
        using var game = Start();
        (Blue.BloodNum, Red.BloodNum) = (own * Blue.BloodNumAlready, attacker * Red.BloodNumAlready);
        Assert.Equal((retreats, retreats), (ActionPlan.Instance.IsVolumeIsTooLow(Blue, Red), Blue.IsRunning));
    }

    [Fact]
    public void UnitsThatSpawnWhileSpedUpHaveTheRightPaceBeforeAndAfter()
    {
        using var game = Start();
        game.Tap("Btn_FastForward");
        LaneMatch.PlayTo(game, 64);
        var (minion, crab) = (SceneObjectPool.Instance.B_UpPawnLine[0], SceneObjectPool.Instance.RiverLine[0]);
        // Pace changes by a factor of 5 although MultipleTime is 10: an interval of 1 becomes 0.2
        // and a speed of 5 becomes 25. Both units spawned at the fast pace, so slowing down has to
        // bring them to the normal values, not below them.
        Assert.Equal((0.2f, 25f, 10), (minion.AttackInterval, crab.speed, GameTimeMag.Instance.MultipleTime));

        game.Tap("Btn_FastForward");
        Assert.Equal((1f, 5f, BattleAi.HeroSpeed.Value()), (minion.AttackInterval, crab.speed, (int)Blue.speed));
    }

    [Fact]
    public void TappingTheRiverMonsterToDeathPaysTheFirstHeroAndAnotherComes()
    {
        using var game = Start();
        var river = SceneObjectPool.Instance.RiverLine;
        LaneMatch.PlayUntil(game, () => river.Count > 0);
        var (crab, earned) = (river[0], Blue.AllCurrentEconomic);
        var centre = game.Find("MapRawImg").ScreenRect.Center;
        // A tap well away from the monster must not hurt it.
        game.TapAt(centre + new Vector2(300), settle: 0.05);
        Assert.Equal(1, crab.BloodShare);

        for (var taps = 0; taps < BattleAi.RiverBlood.Value(); taps++)
        {
            // The position is worked out anew for each tap because the monster moves: its offset
            // from the world's node, in pixels, is added to the centre of the map image.
            game.TapAt(centre + ((crab.Place - World.Node.Position.XY()) * Screen.PixelsPerUnit), settle: 0.05);
        }

        Assert.True(crab.IsDead);
        // At least, not exactly, because other income may arrive during the taps.
        Assert.True(Blue.AllCurrentEconomic >= earned + crab.Economic);
        game.WaitUntil(() => river.Count == 0);
        var due = World.TimeNum + (2 * BattleAi.RiverSeconds.Value());
        LaneMatch.PlayUntil(game, () => river.Count > 0);
        Assert.InRange(World.TimeNum, due - 1, due + 1);
        Assert.Equal((1f, Color.White), (river[0].BloodShare, river[0].picture!.Color));
    }

    /// <summary>
    /// Setting the slider and the status must cope with there being no match, and must not create
    /// one on the way.
    /// </summary>
    [Fact]
    public void AUnitOnItsOwnBringsNoWorldIntoBeing()
    {
        using var game = Driver.WithTables();
        var dragon = Node.Create("dragon").Add<AllAttribute>();
        dragon.SetBloodSliderAndText();
        dragon.SetStatus(Status.Death);
        game.Frames(2);

        Assert.True(dragon.IsDead);
        Assert.Null(Scenes.FindFirst<AllBuildMag>());
    }
}
