/*
 * Checks which target the match plans hand to a hero. A test arranges blood, levels, flags or
 * minion lines in the shared World, calls one plan, state or event, and reads the result from the
 * hero's DisplacementOfTheTarget. That field keeps its value between calls, so the order of the
 * steps within a test matters. In the structure lists, index ^1 is the outermost one and 0 the
 * crystal.
 */
using static Torvane.Tests.LaneMapTests.LaneSteps;

namespace Torvane.Tests.LaneMapTests;

public sealed class LanePlanTests
{
    private static ActionPlan Plans => ActionPlan.Instance;

    /// <summary>
    /// With 200, 200 and 500 the upper and lower lanes tie, and the lower one wins because it is
    /// the later of the two.
    /// </summary>
    [Theory]
    [InlineData(500, 300, 200, Professional.TheMiddle)]
    [InlineData(200, 200, 500, Professional.UnderTheRoad)]
    public void TheWeakestLaneGetsTheHelpAndTheLaterOfEquals(float upper, float lower, float middle, Professional helped)
    {
        using var game = Start();
        (World.B_OnTheRoad_Build[^1].BloodNum, World.B_UnderRoad_Build[^1].BloodNum) = (upper, lower);
        World.B_Central_Build[^1].BloodNum = middle;
        Plans.MidEquilibriumSolution(Blue);
        Assert.Same(World.GetForgetTower(camp.blueCamp, helped), Blue.DisplacementOfTheTarget);
    }

    [Fact]
    public void AJunglerFarmsThenHuntsAndFromLevel15Pushes()
    {
        using var game = Start();
        var jungler = World.OurTeamHero.Single(hero => hero.professional_ == Professional.AWild);
        var weakest = World.OtherTeamHero[3];
        weakest.BloodNum = 1;
        Assert.Contains(TargetAt(level: 14), World.B_AWild_Area);
        Assert.Same(World.R_Central_Build[^1], TargetAt(level: 15));

        // With its own creeps bled dry the jungler has nothing to farm, so the same plan now turns
        // to enemy heroes.
        World.B_AWild_Area.ForEach(creep => creep.BloodNum = 0);
        weakest.whetherUnderTowerProtection = WhetherUnderTowerProtection.IsTrue;
        // At level 7 the weakest hero is passed over because a tower protects it, which leaves
        // Red; from level 8 that protection no longer matters.
        Assert.Equal([Red, weakest], [TargetAt(level: 7), TargetAt(level: 8)]);
        Assert.Same(World.R_AWild_Area[0], World.GetEnemyAWildArea(jungler));

        AllAttribute? TargetAt(int level)
        {
            jungler.LevelThis = level;
            Plans.WildEquilibriumSolution(jungler);
            return jungler.DisplacementOfTheTarget;
        }
    }

    [Fact]
    public void ARedUpperHeroFallsBackOnItsLowerListAndGoesForItsOppositeNumber()
    {
        using var game = Start();
        (Plans.AttackScenariosEnemy, Red.DisplacementOfTheTarget) = (AttackScenarios.conservative, null);
        new Enemy_Idle().OnEnter(Red);
        // The lower list is intended here although Red plays the upper lane; the target was
        // cleared first, so it can only come from OnEnter.
        Assert.Same(World.R_UnderRoad_Build[^1], Red.DisplacementOfTheTarget);

        World.OurTeamHero.ForEach(((Enemy_Mag)Red).LineOutofTheTower);
        Assert.Same(Blue, Red.DisplacementOfTheTarget);
    }

    [Fact]
    public void AMinionCountsOnceItHasLeftItsTowerBehind()
    {
        using var game = Start();
        var pool = SceneObjectPool.Instance;
        LaneMatch.PlayUntil(game, () => pool.R_UpPawnLine.Count > 0);
        // The minion exists but has not left its tower, so the line does not count yet.
        Assert.False(Plans.IsHavePawnLine(Blue, out _, isMyTeam: false));

        LaneMatch.PlayUntil(game, () => pool.R_UpPawnLine[0].IsOutFront);
        Plans.OrdinaryPlan(Blue);
        pool.TheSpecifiedIsHavePawnLine(camp.blueCamp, Professional.OnTheRoad, out var minion);
        Assert.All([minion, Blue.DisplacementOfTheTarget], found => Assert.Same(pool.R_UpPawnLine[0], found));
    }

    [Fact]
    public void ADefenderHurriesToTheStructureAndThereTurnsOnItsAttackerIfOneIsLeft()
    {
        using var game = Start();
        var tooth = World.B_Central_Build[1];
        tooth.isHaveSoldiersUnderTheTower = IsHaveSoldiersUnderTheTower.IsHave;
        Assert.Same(tooth, TargetAfterTheAlarm());

        Blue.OnTriggerEnter(tooth.Get<Collider>()!);
        // Arriving alone changes nothing: with PawnLineUnderTheTower empty there is no attacker to
        // turn on, and the structure stays the target.
        Assert.Same(tooth, TargetAfterTheAlarm());

        tooth.PawnLineUnderTheTower.Add(Red);
        Assert.Same(Red, TargetAfterTheAlarm());

        AllAttribute? TargetAfterTheAlarm()
        {
            Messenger.Broadcast(EventConfig.HighlandEmergency, tooth);
            return Blue.DisplacementOfTheTarget;
        }
    }

    [Fact]
    public void WithEveryEnemyOutFrontARadicalHeroJoinsTheLastLaneUnderAttack()
    {
        using var game = Start();
        World.OtherTeamHero.ForEach(hero => hero.outOfTheTowerAtTheFront = OutOfTheTowerAtTheFront.isOutTower);
        Plans.RadicalSolution(Blue);
        // While no lane is under attack, the hero falls back on its own side's outermost upper
        // structure.
        Assert.Same(World.B_OnTheRoad_Build[^1], Blue.DisplacementOfTheTarget);

        // Two lanes are marked so that the choice shows: the middle is taken over the upper one.
        World.R_OnTheRoad_Build[^1].IsByAttacking = World.R_Central_Build[^1].IsByAttacking = Presence.IsHave;
        Plans.RadicalSolution(Blue);
        Assert.Same(World.R_Central_Build[^1], Blue.DisplacementOfTheTarget);
    }
}
