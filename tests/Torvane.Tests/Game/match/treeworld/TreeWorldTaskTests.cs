/*
 * Puts single behaviour-tree tasks and map queries to work in a StillWorld that each test builds
 * and disposes for itself. A test first writes the variables of heroes, towers or creeps, then
 * passes a task to world.Run, with the tree it acts for where that matters, or calls the map
 * directly. It compares the returned TreeStatus with what the task left in the shared variables.
 * Work that goes on after the first run is driven through world.Game, by frames or by seconds.
 */
namespace Torvane.Tests.TreeWorldTests;

/// <summary>The tasks and map queries of the tree lane world, one at a time.</summary>
public class TreeWorldTaskTests
{
    [Fact]
    public void AFallenTowerPaysTheOtherSideAndMovesTheFrontBack()
    {
        using var world = new StillWorld();
        var lane = world.Map.R_Central_Build;
        // Buildings are taken from the end of the lane list, so emptying the last one makes it the
        // fallen front and leaves the one before it as the new front.
        lane[^1].Vars().BloodNum.Value = 0;
        // One point of blood is left so that the full share asserted below shows the tower's fall
        // refilled the hero.
        world.Blue.Vars().BloodNum.Value = 1;

        Assert.Equal(TreeStatus.Running, world.Run(new TowerDeth(), lane[^1]));
        Assert.Same(lane[^2].Node, TreeVariables.Global.Get<Node>("Red_Mid_FrontTower"));
        // The red hero still holds the 300 of an unpaid hero, so blue's 600 is a gain of 300.
        Assert.Equal((600, 300), (world.Blue.Vars().Economic.Value, world.Reds[0].Vars().Economic.Value));
        Assert.Equal((3, 1f), (world.Blue.Vars().ThisLevel.Value, world.Blue.Vars().BloodShare));

        lane.ForEach(structure => structure.Vars().BloodNum.Value = 0);
        world.Map.setMyTeamFrontTower();
        // With the whole middle lane at zero the query for the middle still returns a tower, the
        // last one of another lane, so a caller gets a node and not null.
        Assert.Same(world.Map.R_OnTheRoad_Build[^1].Node, world.Map.GetMyTeamFrontTower(Camp.redCamp, Professional.TheMiddle));
        var look = new LookForTheNearestSafeSpot { sharedCamp = Camp.redCamp, sharedProfessional = Professional.TheMiddle };
        // The task asks for the same fallen lane and must still find somewhere to go.
        Assert.Equal(TreeStatus.Running, world.Run(look));
    }

    [Fact]
    public void ADyingHeroGivesTheFirstEnemyTheKillAndTheOthersAnAssist()
    {
        using var world = new StillWorld();
        var (hero, reach) = (world.Blue.Vars(), world.Blue.Node.Require<CircleCollider>());
        var announced = new List<TreeRunner>();
        // The listener collects the tree sent with the event, so the last assertion checks both
        // who is announced and that it happens once.
        Messenger.AddListener<TreeRunner>("ChangeSouce_redCamp_TheMiddle", announced.Add);
        // DeathNum is the hero's own variable and not a copy, which is why the count can be read
        // back from the hero. A teammate and a dragon lead the contact list, so the kill must go
        // to the first enemy hero, not to the first entry.
        var death = new HeroBehaviorEnable
        {
            sharedCollider = reach,
            spriteRenderer = world.Blue.Node.GetInChildren<SpriteRenderer>()!,
            DeathNum = hero.DeathNum,
            ThePrice = 200,
            sharedTransformList = new([world.Map.OurTeamHero[1].Node, world.Map.Dragons[0].Node, world.Reds[1].Node, world.Reds[0].Node]),
        };

        world.Run(death, world.Blue);
        Assert.Equal((1, false), (hero.DeathNum.Value, reach.Enabled));
        TreeRunner[] bystanders = [world.Map.OurTeamHero[1], world.Reds[1], world.Reds[0]];
        // From a base of 300 the teammate gets nothing, the first enemy takes the full price of
        // 200 and reaches 500, and the second takes a third of it, 66 without the fraction, and
        // reaches 366.
        Assert.Equal([(0, 0, 300), (1, 0, 500), (0, 1, 366)], bystanders.Select(Score));
        Assert.Equal([world.Reds[1]], announced);

        static (int, int, int) Score(TreeRunner tree) =>
            (tree.Vars().KillNum.Value, tree.Vars().AssistsTheNum.Value, tree.Vars().Economic.Value);
    }

    [Fact]
    public void AResurrectionPaysBothSidesAndWaitsOnTheGameClock()
    {
        using var world = new StillWorld();
        var creep = world.Map.B_AWild_Area[0];
        // The respawn is timed by the game clock, so that clock has to be started before the task
        // runs.
        GameTimeMag.Instance.StartGame();
        var contacts = new List<Node> { world.Reds[0].Node, world.Blue.Node };

        world.Run(new TheResurrection { TheResurrectionTime = 6, BloodNum = creep.Vars().BloodNum, sharedTransformList = contacts }, creep);
        // The order of the contacts sets the pay: the first hero ends with 600 and the second with
        // 400, whichever camp they belong to.
        Assert.Equal([600, 400], contacts.Select(hero => hero.Vars().Economic.Value));
        // The 6 set above must run out between 1.8 and 2.2 seconds of waiting, so it is measured
        // on a clock about three times as fast.
        world.Game.Wait(1.8);
        Assert.False(creep.Node.Children[0].ActiveSelf);
        world.Game.Wait(0.4);
        Assert.Equal((true, 100f), (creep.Node.Children[0].ActiveSelf, creep.Vars().BloodNum.Value));
    }

    [Fact]
    public void ARedMinionGetsItsRouteFromTheOtherEnd()
    {
        using var world = new StillWorld();
        var task = new ArriveTarget
        {
            sharedCamp = Camp.redCamp,
            sharedProfessional = Professional.UnderTheRoad,
            sharedIsCreeps = IsCreeps.soldiers,
        };
        var visited = new List<Node?>();

        // The target is noted before the task runs in each round, so the first entry is the one
        // set before the task's first update. The loop ends when the task fails at the end of the
        // route.
        world.Run(Trees.UntilFailure(Trees.InOrder(Trees.Do(() => visited.Add(task.ThisTarget.Value)), task)));
        world.Game.Frames(5);
        Assert.Equal(Enumerable.Reverse(world.Map.RouteS[2]), visited);
    }

    [Fact]
    public void HeroQueriesFailWhenTheyFindNobody()
    {
        using var world = new StillWorld();
        var weakest = new GetMinBloodenemy();
        // Holding on to the variable the task starts with shows later that the task puts a new
        // variable in its place and leaves this one null.
        var bound = weakest.sharedTransform;
        // Two heroes share the lowest blood of 10, but only Reds[2] also carries the flag set
        // next, and it is the one expected.
        world.Reds[3].Vars().BloodNum.Value = world.Reds[2].Vars().BloodNum.Value = 10;
        world.Reds[2].Vars().OutOfTheTowerAtTheFront.Value = true;
        Assert.Equal(TreeStatus.Success, world.Run(weakest));
        Assert.Equal((world.Reds[2].Node, null), (weakest.sharedTransform.Value, bound.Value));

        // At 1000 blood no red hero is weak enough to be found, though Reds[2] still has its flag.
        world.Reds.ForEach(hero => hero.Vars().BloodNum.Value = 1000);
        TreeTask[] queries =
            [weakest, new WhetherTheMinimumCombatUnderTheTower(), new GetOtherTeamHeroInTower { sharedProfessional = Professional.Tower }];
        Assert.All(queries, query => Assert.Equal(TreeStatus.Failure, world.Run(query)));
    }

    [Fact]
    public void AskingAboutTheHighTowerLeavesItsContactsAlone()
    {
        using var world = new StillWorld();
        // This is the tower's live contact list, so a hero added to it below is seen by the task
        // without being handed over.
        var contacts = world.Map.B_OnTheRoad_Build[4].Vars().CollidedSceneObject.Value;
        var task = new IsByAttackHightTower { TheProfessional = Professional.OnTheRoad };
        Assert.Equal(TreeStatus.Failure, world.Run(task));

        contacts.Add(world.Reds[0].Node);
        // The second run would fail if the first had taken the hero out of the list.
        Assert.Equal([TreeStatus.Success, TreeStatus.Success], [world.Run(task), world.Run(task)]);
        Assert.Same(Assert.Single(contacts), task.sharedTransform.Value);
    }

    [Fact]
    public void TheWeakestFrontTowerIsTheLaterOfEquals()
    {
        using var world = new StillWorld();
        // The towers start out equal, so this answer is decided by the order in which the lanes
        // are compared.
        Assert.Same(world.Map.R_TheRoad_Build[^1].Node, world.Map.GetOtherTeam(Camp.blueCamp));
        // The comparison reads Blood, and one lower value is enough to beat the tie.
        world.Map.R_OnTheRoad_Build[^1].Vars().Blood.Value = 5;
        Assert.Same(world.Map.R_OnTheRoad_Build[^1].Node, world.Map.GetOtherTeam(Camp.blueCamp));
    }

    [Fact]
    public void SpeedingUpMakesHeroesWalkAndStrikeFaster()
    {
        using var world = new StillWorld();
        var hero = world.Reds[0].Vars();
        // Both numbers are read out before the call because it changes these same variables; the
        // interval must shrink to a tenth while the speed grows tenfold.
        var (interval, speed) = (hero.AttackInterval.Value, hero.MoveSpeed.Value);
        world.Map.IsSpeedUp(true);
        Assert.Equal((interval / 10, speed * 10), (hero.AttackInterval.Value, hero.MoveSpeed.Value));
    }

    [Fact]
    public void ASeekWalksToItsTargetAndAMarchWithoutOneFails()
    {
        using var world = new StillWorld();
        Assert.Equal(TreeStatus.Failure, world.Run(new SoldiersSeek(), world.Reds[0]));

        var bridge = world.Map.RouteS[0][1];
        Assert.Equal(TreeStatus.Running, world.Run(new seek { target = bridge, speed = 4 }, world.Blue));
        // The tree stops playing once the seek has finished; at speed 4 the hero can cover at most
        // 12 units within the timeout.
        world.Game.WaitUntil(() => !world.Blue.IsPlaying, timeout: 3);
        Assert.InRange(Vector3.Distance(world.Blue.Node.Position, bridge.Position), 0, 0.7);
        // Arrival must also switch the agent off, or the hero could go on moving after the task is
        // done.
        Assert.False(world.Blue.Node.Require<PathAgent>().CanMove);
    }

    [Fact]
    public void AUnitIsSwappedForTheLeadingMinionOfItsSideAndLane()
    {
        using var world = new StillWorld();
        var task = new DetermineTheFront { professionalsharedTransform = world.Reds[1].Node };
        // A blue minion in the same lane must not count, as the unit to be swapped is red.
        LaneGlobals.LineOut(Camp.blueCamp, Professional.TheMiddle).Add(Node.Create("B_3_0"));
        Assert.Equal(TreeStatus.Failure, world.Run(task));

        LaneGlobals.LineOut(Camp.redCamp, Professional.TheMiddle).AddRange([Node.Create("R_3_0"), Node.Create("R_3_1")]);
        Assert.Equal(TreeStatus.Success, world.Run(task));
        // The first entry of the lane's list is taken as the leader.
        Assert.Equal("R_3_0", task.professionalsharedTransform.Value!.Name);
    }

    [Theory]
    [InlineData(true, TreeStatus.Success)]
    [InlineData(false, TreeStatus.Failure)]
    public void ContactConditionsReadTheTreeWithoutWritingToIt(bool touches, TreeStatus expected)
    {
        using var world = new StillWorld();
        TreeVariable<bool> isOut = true;
        var contact = new MyCollision { collidedSceneObject = new(touches ? [world.Blue.Node] : []), OutOfTheTowerAtTheFront = isOut };

        Assert.Equal([expected, expected], [world.Run(contact), world.Run(new IsUnderFrontTower { sharedBool = touches })]);
        // The result goes into a new variable on the task, false with or without contact, while
        // the tree's own variable keeps its true.
        Assert.Equal((true, false), (isOut.Value, contact.OutOfTheTowerAtTheFront.Value));
    }
}
