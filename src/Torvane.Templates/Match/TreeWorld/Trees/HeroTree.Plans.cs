using static Torvane.Engine.Trees;

namespace Torvane.Templates;

// Where a hero with nothing to strike goes. Each plan is a condition that leaves a goal; the first that holds is followed for a moment.
internal sealed partial class HeroTree
{
    private const float RethinkSeconds = 1;
    private const int PushFrom = 360;
    private const int BridgeWaypoint = 1;
    private const float ChaseRange = 2.5f;
    private const float ChaseBelowShare = 0.4f;

    private TreeTask Plans() => InOrder(
        FirstOf(Defend(), FinishOff(), SlayDragon(), Push(), hero.Role == Professional.AWild ? Roam() : Lane(), Wait()),
        Race(InOrder(Walk(), Idle()), Delay(RethinkSeconds)));

    private TreeTask Defend()
    {
        var siege = new IsByAttackHightTower { TheCamp = Me.ThisCamp, TheProfessional = lane };
        return InOrder(siege, Takes(siege));
    }

    private TreeTask FinishOff()
    {
        var weakest = new GetMinBloodenemy { sharedCamp = Me.ThisCamp };
        return InOrder(
            Not(Follows(Strategy.Conservative)),
            weakest,
            Takes(weakest),
            Check(self => goal.Value!.Vars().BloodShare < ChaseBelowShare && IsWithin(self, goal.Value, ChaseRange)));
    }

    private TreeTask SlayDragon() => InOrder(
        Check(() => hero.Role is Professional.AWild or Professional.Auxiliary),
        new GetDragon { sharedTransform = goal },
        GoalIsOpen());

    /// <summary>Joins the siege of the weakest tower, once there is one.</summary>
    private TreeTask Push() => InOrder(
        Follows(Strategy.PushTheTower),
        new GetMinBloodOther { sharedCamp = Me.ThisCamp, sharedTransform = goal },
        GoalIsOpen(),
        Check(() => goal.Value!.Vars().ThisCamp.Value != Me.ThisCamp.Value),
        new GetTowerState { sharedTransform = goal });

    private TreeTask Roam() => FirstOf(
        InOrder(new GetAwideTarger { sharedCamp = Me.ThisCamp, sharedTransform = goal }, GoalIsOpen()),
        InOrder(new WhetherTheMinimumCombatUnderTheTower { sharedCamp = Me.ThisCamp, sharedTransform = goal }, GoalIsOpen()),
        new GetYourFrontLine { sharedTransform = goal });

    private TreeTask Lane()
    {
        var rival = new GetOtherTeamHeroInTower { sharedCamp = Me.ThisCamp, sharedProfessional = Me.TheProfessional };
        return FirstOf(
            OnMyLane<IsThereAPawnLineOut>(),
            OnMyLane<IsThereAEnemyPawnLineOut>(),
            InOrder(Follows(Strategy.Radical), rival, Takes(rival), Check(self => IsWithin(self, goal.Value, ChaseRange))));
    }

    /// <summary>The careful wait at their tower while it holds; the others at the river.</summary>
    private TreeTask Wait() => FirstOf(
        InOrder(Follows(Strategy.Conservative), OnMyLane<BloodNumMoreFive>()),
        Do(() => goal.Value = AllBuildDataMag.Instance.GetNextTarget(Me.ThisCamp.Value, lane.Value, BridgeWaypoint)));

    private TreeTask OnMyLane<T>()
        where T : LaneQuery, new() => new T { sharedCamp = Me.ThisCamp, sharedProfessional = lane, sharedTransform = goal };

    private JudgeStrategy Follows(Strategy wanted) => new() { sharedStrategy = strategy, strategy = wanted };

    private TreeTask GoalIsOpen() => Check(() => IsOpenToAttack(goal.Value));

    /// <summary>Makes a goal of the answer of a query that keeps it in a variable of its own.</summary>
    private TreeTask Takes(UnitQuery query) => Check(() => IsOpenToAttack(goal.Value = query.sharedTransform.Value));
}
