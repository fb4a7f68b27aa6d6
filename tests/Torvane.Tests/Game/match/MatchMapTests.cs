/*
 * Plays whole matches headlessly on the bare map and checks what units, towers and economy have
 * become. Each test builds its own driver, brings the map up through BareMap, advances simulated
 * time with game.Wait or WaitUntil, and reads the result from the returned gameManager or from
 * EntityManager.Inst. Events on GEM.instance serve both to steer a match and to listen to it, so
 * listeners are added before the step that should raise them. The test of the saved cup needs no
 * map, just the loaded tables.
 */
namespace Torvane.Tests.MatchTests;

public sealed class MatchMapTests
{
    /// <summary>
    /// Length of one simulated frame in seconds, thirty to the second. Waits that leave it out run
    /// with the driver's own default step.
    /// </summary>
    private const double Step = 1.0 / 30;

    [Fact]
    public void NothingMovesBeforeTheHandOverAndNoHeroWhilePaused()
    {
        using var game = Driver.Empty();
        var world = BareMap.Load(game);
        // Two seconds pass before the hand-over, and no tree may be playing. The pattern also
        // passes units that have no tree.
        game.Wait(2, Step);
        Assert.DoesNotContain(world.allEntity, unit => unit.tree is { IsPlaying: true });

        BareMap.HandOver(game);
        var hero = world.myTeam[0];
        var start = hero.Place;
        game.Wait(1, Step);
        Assert.NotNull(hero.HeadSpr!.Sprite);
        // The enemy list is ordered by lane, 1 to 5. Other tests pick a hero by index and depend
        // on this order.
        Assert.Equal([1, 2, 3, 4, 5], world.enemyTeam.Select(unit => (int)unit.Lane));
        Assert.InRange(Vector2.Distance(start, hero.Place), 0, 0.2f);

        // Up to here the hero may drift 0.2 at most, because the match is still paused. Sending
        // false releases it, and one second of walking must then cover between 1 and 2 units.
        GEM.instance.OnEvent(GameEventEnum.BattleProgressRefresh, false);
        game.Wait(1, Step);
        Assert.InRange(Vector2.Distance(start, hero.Place), 1, 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void LeftAloneHeroesFightDieAndReturnButNoTowerFalls(int seed)
    {
        using var game = Driver.Empty(new HeadlessHost { Seed = seed });
        var world = BareMap.Start(game);
        var heroes = EntityManager.Inst.AllHero();
        var (died, returned) = (new HashSet<entity>(), new HashSet<entity>());
        // Holds, for each hero, the place and time of its last sign of life. It is renewed when
        // Struck fires, when the hero is down, or when it stands more than 0.5 from the stored
        // place. The stored place stays put in between, so two steps of 0.3 in one direction add
        // up to 0.6 and count as movement.
        var lastActive = heroes.ToDictionary(hero => hero, hero => (hero.Place, At: Time.Now));
        heroes.ForEach(hero => hero.Struck.Add(_ => lastActive[hero] = (hero.Place, Time.Now)));

        while (Time.Now < 100)
        {
            game.Wait(0.25, Step);
            // Both sets are filled from samples a quarter of a second apart. A unit enters the
            // second only after it was seen dead and is later seen up again, and being sets they
            // count a unit once however often it dies.
            died.UnionWith(world.allEntity.Where(unit => unit.state == entityState.death));
            returned.UnionWith(died.Where(unit => !unit.IsDown));
            foreach (var hero in heroes.Where(hero => hero.IsDown || Vector2.Distance(hero.Place, lastActive[hero].Place) > 0.5f))
            {
                lastActive[hero] = (hero.Place, Time.Now);
            }

            Assert.All(heroes, hero => Assert.True(Time.Now - lastActive[hero].At < 8, $"{hero} is stuck at {hero.Node.LocalPosition}"));
            Assert.All(heroes, hero => Assert.True(Rect.Around(default, new Vector2(9.6f)).Contains(hero.Node.LocalPosition.XY())));
        }

        Assert.All(heroes, hero => Assert.True(hero.totalHurt > 0));
        // Distinct heroes are counted. The enemy team has five, so a minimum of six means that
        // heroes of both camps came back.
        Assert.InRange(returned.Count(unit => unit.IsHero), 6, 10);
        Assert.Contains(returned, unit => unit.Monster == monsterKind.normal);
        // The comparison takes in each monster kind declared after normal, and exactly two such
        // units may have died by the end.
        Assert.Equal(2, died.Count(unit => unit.Monster > monsterKind.normal));
        Assert.DoesNotContain(died, unit => unit.Kind == entityName.tower);
        Assert.InRange(world.allEntity.Count(unit => unit.Kind == entityName.solider), 18, 60);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBarRuinsTowersAndTheFirstToTheEndPushes(bool won)
    {
        using var game = Driver.Empty();
        var world = BareMap.Start(game);
        var (winners, losers) = won ? (world.myTeam, world.enemyTeam) : (world.enemyTeam, world.myTeam);
        var (kept, lost) = won ? (world.mineTowerList, world.enemyTowerList) : (world.enemyTowerList, world.mineTowerList);
        var lostBase = lost.Single(tower => Tier(tower) == towerKind.mybase);
        var arrivals = 0;
        GEM.instance.AddEvent(GameEventEnum.HeroArrivalBaseTower, () => arrivals++);
        game.Wait(4, Step);

        // The order matters: both sides pass the first node, the winners alone pass the second,
        // and both then report the end, winners first. The later end report of the losers must not
        // start a push of their own.
        BareMap.Reach(BattleEventType.FirstNode, won);
        BareMap.Reach(BattleEventType.FirstNode, !won);
        BareMap.Reach(BattleEventType.SecondNode, won);
        BareMap.Reach(BattleEventType.EndEvent, won);
        BareMap.Reach(BattleEventType.EndEvent, !won);
        // Summed before the push, so that the losers can be shown to have closed in on their base
        // by at least 10 units in total.
        var retreat = losers.Sum(ToBase);
        game.Wait(2.4, Step);

        // Distinct folds the towers of a tier into one entry. The winners have lost tier one
        // alone, while on the losing side just the nearbase tier still stands, so the base itself
        // is a ruin too.
        Assert.Equal([towerKind.one], kept.Where(IsRuin).Select(Tier).Distinct());
        Assert.Equal([towerKind.nearbase], lost.Where(tower => !IsRuin(tower)).Select(Tier).Distinct());
        Assert.All(winners, hero => Assert.InRange(ToBase(hero), 0, 3));
        Assert.InRange(losers.Sum(ToBase), 0, retreat - 10);
        Assert.Equal(0, arrivals);
        // Pins the moment of arrival: no event 2.4 seconds after the last report, two events by
        // 2.6.
        game.Wait(0.2);
        Assert.Equal(2, arrivals);

        float ToBase(entity hero) => Vector2.Distance(hero.Place, lostBase.Place);
        // A ruin is recognised by its picture, which differs by camp, so the tower's camp chooses
        // the sprite to compare with.
        bool IsRuin(entity tower) => tower.img!.Sprite == (tower.Camp == campKind.friend ? world.ruinsMineSpr : world.ruinsEnemySpr);
        static towerKind Tier(entity tower) => (towerKind)tower.Base(attDes.towerKind);
    }

    [Fact]
    public void DragonTipsComeOnceAndLifeIsTheCurrentHealth()
    {
        using var game = Driver.Empty();
        BareMap.Start(game);
        var (manager, born, revived) = (EntityManager.Inst, 0, 0);
        // The tip is polled once per round, before the dragon is looked up. If it answered true in
        // more than one round, the count would exceed one.
        game.WaitUntil(() =>
        {
            born += manager.SLoognBornTip() ? 1 : 0;
            return manager.getSmallLoogn() is not null;
        });
        Assert.Equal((1, true, null), (born, manager.smallLoognIsLive(), manager.getBigLoogn()));

        // Health is set directly, without a blow, to show that being alive is read from hp while
        // the dragon object still exists.
        manager.getSmallLoogn()!.hp = 0;
        Assert.False(manager.smallLoognIsLive());
        game.WaitUntil(timeout: 60, condition: () =>
        {
            revived += manager.SLoognResur() ? 1 : 0;
            return manager.smallLoognIsLive();
        });
        Assert.Equal(1, revived);
    }

    [Fact]
    public void EveryTacticRunsItsTreesUntilItsCountdownEnds()
    {
        using var game = Driver.Empty();
        var world = BareMap.Start(game);
        // Keeps the latest countdown request. Calling its action ends the tactic at once instead
        // of waiting for the time to run out.
        timeObjArg? countdown = null;
        GEM.instance.AddEvent<timeObjArg>(GameEventEnum.TimeThread, request => countdown = request);
        foreach (var tactic in Tables.All<behaviorInfo>().Values)
        {
            behaviorInfo? ended = null;
            world.setBehaviorId(tactic.id, (row, _) => ended = row, isEnemy: true, isInterupt: false, null);
            game.Wait(0.5, Step);
            Assert.Equal(tactic.WildBhv, world.enemyTeam[2].tree!.Asset!.Name);
            // The table row holds 1 or 0 for each arrow, so 1, 0, 1 means that the first and third
            // are shown.
            Assert.Equal(tactic.m_arrowRed, world.arrowRedEnemy.Select(arrow => arrow.Node.ActiveSelf ? 1 : 0));
            Assert.Equal(tactic.m_cyclicArrows, world.enemyTeam.Select(hero => hero.cyclicSpr!.Node.ActiveSelf ? 1 : 0));

            countdown!.action!();
            Assert.Same(tactic, ended);
            Assert.All(world.enemyTeam, hero => Assert.Equal(hero.defaultBehavior, hero.tree!.Asset!.Name));
        }
    }

    [Fact]
    public void TheEconomyTickPaysEveryHeroEachSecond()
    {
        using var game = Driver.Empty();
        var world = BareMap.Start(game);
        world.StartGame();
        // The extra tenth lets the second tick land without reaching a third. With an income of
        // 10, a hero has earned 20 by then, while enemyResNum is expected to be 50, one tick for
        // five heroes.
        game.Wait(2.1, Step);
        var income = world.coreHeroDataDic[1].economyPerSecond;
        Assert.Equal((2, 5 * income, 2 * income), (world.gameTime, world.enemyResNum, world.myTeam[0].totalHasEconmic));
    }

    [Fact]
    public void DamageByLaneReachesOnlyThatCampsHeroOfTheLane()
    {
        using var game = Driver.Empty();
        var world = BareMap.Start(game);
        EntityManager.Inst.HeroReduceHP([new HeroBattleArg { roadId = (int)location.mid }], campKind.enemy, 30);

        // Single fails if a second hero has lost health, so the same lane of the other camp is
        // covered as well.
        var hurt = Assert.Single(EntityManager.Inst.AllHero(), hero => hero.hp < hero.Base(attDes.hp));
        Assert.Equal((world.enemyTeam[1], 30), (hurt, hurt.Base(attDes.hp) - hurt.hp));
    }

    [Fact]
    public void TheCupOfTheCurrentLevelIsSaved()
    {
        using var game = Driver.WithTables();
        var (file, cup) = (UserFileData.GetInstance(), Tables.All<trophyinfo>().Values.ElementAt(2));
        // The level is the first one of the third cup's range, so the lower bound must already
        // belong to that cup. It has to be stored before the two calls that derive the saved
        // values from it.
        file.SetIntForKey("GameLevelNum", cup.stageStart);
        entity.SetTrophyInfo();
        entity.SetOtherInfo();

        string[] keys = ["GameStageNum", "currentStageStart", "currentStageEnd", "stageLevelKeep"];
        Assert.Equal([cup.id, cup.stageStart, cup.stageEnd, Tables.Int("stageLevelKeep")], keys.Select(key => file.GetIntForKey(key)));
    }

    [Fact]
    public void MatchesLeaveNothingBehindWheneverTheyAreLeft()
    {
        using var game = Driver.Empty();
        // Equal measurements collapse into one entry. Four matches of different length must
        // therefore leave identical counts, and anything that piles up from match to match would
        // add a second entry.
        var leftOver = new HashSet<(int Nodes, int Subscriptions, int Colliders)>();

        // The first is left while its first soldiers are still loading.
        foreach (var seconds in (double[])[1.36, 0, 9, 20])
        {
            BareMap.Start(game);
            game.Wait(seconds);
            // The scene is unloaded right after the end is reported and with time at double speed,
            // so the clean-up also has to put the scale back to 1.
            BareMap.Reach(BattleEventType.EndEvent, ours: true);
            Time.Scale = 2;
            Scenes.Unload(Scenes.Active);
            game.Wait(3, step: 0.1);

            Assert.Equal(1, Time.Scale);
            var nodes = Scenes.Roots.Sum(root => root.SelfAndDescendants().Count());
            leftOver.Add((nodes, GEM.instance.Subscriptions.Count(), Physics.OverlapCircle(default, 100).Count));
        }

        // Nodes and subscriptions may remain as long as their number is constant, but colliders
        // must be gone entirely.
        Assert.Equal(0, Assert.Single(leftOver).Colliders);
    }

    [Fact]
    public void ASeedReplaysTheSameMatch()
    {
        Assert.Equal(Play(), Play());

        // Each run disposes its driver before the next begins. The lists are compared in order and
        // without tolerance, so a single different random draw is likely to show.
        static List<(Vector2, float)> Play()
        {
            using var game = Driver.Empty();
            var world = BareMap.Start(game);
            game.Wait(25, Step);
            return [.. world.allEntity.Select(unit => (unit.Place, unit.hp))];
        }
    }
}
