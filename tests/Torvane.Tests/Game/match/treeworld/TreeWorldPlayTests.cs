/*
 * Runs the tree-driven lane world, first undisturbed for ten minutes and then in a still version
 * where only chosen parts move. The long run checks ranges and agreements between structures,
 * heroes and score boards, since its course is not fixed. The other tests hold SoldiersMag to its
 * timetable, its pool and the lists of minions it leads to in the global tree variables.
 */
namespace Torvane.Tests.TreeWorldTests;

/// <summary>The tree lane world, left to itself.</summary>
public class TreeWorldPlayTests
{
    [Fact]
    public void InTenMinutesMinionsMarchHeroesFightAndTowersFall()
    {
        using var game = Driver.Empty();
        var map = TreeWorld.Start(game);
        Assert.Null(Scenes.FindFirst<AllBuildMag>());
        var structures = map.StructuresOf(Camp.blueCamp).Concat(map.StructuresOf(Camp.redCamp)).ToList();

        TreeWorld.PlayUntil(game, 36);
        foreach (var lane in LaneGlobals.Lanes)
        {
            var minions = LaneGlobals.LineOut(Camp.blueCamp, lane).Concat(LaneGlobals.LineOut(Camp.redCamp, lane)).ToList();
            Assert.NotEmpty(minions);
            Assert.All(minions, minion => Assert.InRange(Vector2.Distance(minion.Position.XY(), Bridge(lane)), 0, 3));
        }

        TreeWorld.PlayUntil(game, 600);
        var fallen = structures.Count(structure => !structure.Vars().HasBlood);
        Assert.InRange(fallen, 4, structures.Count);
        // A structure's first child shows exactly while it has blood, so the picture has to follow
        // the value.
        Assert.All(structures, structure => Assert.Equal(structure.Vars().BloodNum.Value <= 0, !structure.Node.Children[0].ActiveSelf));
        Assert.All(structures.Where(tower => !tower.Vars().HasBlood), ruin => Assert.Equal(0, ruin.Vars().Blood.Value));
        Assert.All(map.Heroes, hero => Assert.InRange(hero.Vars().ThisLevel.Value, 5, 18));
        Assert.InRange(SoldiersMag.Instance.Node.Children.Sum(group => group.Children.Count), 18, 72);

        var boards = Scenes.FindAll<TreeTeamBoard>();
        Assert.Equal(structures.Count - fallen, boards.Sum(board => int.Parse(board.towers.Value)));
        foreach (var board in boards)
        {
            var kills = map.HeroesOf(board.side).Sum(hero => hero.Vars().KillNum.Value);
            // Kills cannot exceed the other side's deaths, but may fall short of them, as a hero
            // can die without a hero being credited.
            Assert.InRange(kills, 3, map.HeroesOf(board.side.Opposite()).Sum(hero => hero.Vars().DeathNum.Value));
            Assert.Equal($"{kills}", board.kills.Value);
        }

        Vector2 Bridge(Professional lane) => map.GetNextTarget(Camp.blueCamp, lane, 1).Position.XY();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void WavesFollowTheGameClockAndPooledMinionsStartTheirRouteAgain(int rate)
    {
        using var world = new StillWorld();
        var soldiers = SoldiersMag.Instance;
        GameTimeMag.Instance.SetMultipleTime = rate;
        world.Game.WaitUntil(() => soldiers.BlueParent.Children.Count > 0);
        // The bounds are in game seconds, so the first wave has to come at about 22 at either
        // rate.
        Assert.InRange(GameTimeMag.Instance.TimeGet, 21.9, 22.3);
        Assert.Equal(["R_1_0", "R_2_0", "R_3_0"], soldiers.RedParent.Children.Select(minion => minion.Name));

        // Dividing by the rate makes this ten game seconds, enough to bring the count to 9
        // minions, three waves of three.
        world.Game.Wait(10.0 / rate);
        Assert.Equal(9, soldiers.BlueParent.Children.Count);
        Assert.NotEqual(0, WaypointOf(soldiers.BlueParent.Children[0]));

        // Stops the spawner so that no wave of its own can disturb the counts. The call then
        // leaves 3 of the 9 in the field and 6 in the pool, and a reused minion must begin at
        // waypoint 0 again.
        soldiers.Enabled = false;
        soldiers.GetWithPools();
        Assert.Equal((3, 6), (soldiers.BlueParent.Children.Count, soldiers.GetparentOfPool.Children.Count));
        Assert.Equal([0, 0, 0], soldiers.BlueParent.Children.Select(WaypointOf));

        static int WaypointOf(Node minion) => minion.Require<TreeRunner>().FindTask<ArriveTarget>()!.IndexTarget;
    }

    [Fact]
    public void EachLanePublishesALineOutListOfItsOwn()
    {
        using var world = new StillWorld();
        SoldiersMag.Instance.GetWithPools();
        // With the red minions out of the way, the blue ones march on without a fight.
        SoldiersMag.Instance.RedParent.SetActive(false);
        world.Game.Wait(15);
        // The number in a name does not follow the order of the lists: 3 is the middle lane and 2
        // the lower.
        Assert.Equal(["B_1_0", "B_3_0", "B_2_0"], new[] { "B_On_LineOut", "B_Mid_LineOut", "B_Down_LineOut" }.Select(OnlyMinionOf));

        var minion = SoldiersMag.Instance.BlueParent.Children[0];
        minion.Vars().BloodNum.Value = 0;
        // The list drops a dead minion only when the trees run again, so frames are needed before
        // looking.
        world.Game.Frames(2);
        Assert.Empty(LaneGlobals.LineOut(Camp.blueCamp, Professional.OnTheRoad));

        static string OnlyMinionOf(string name) => Assert.Single(TreeVariables.Global.Get<List<Node>>(name)!).Name;
    }
}
