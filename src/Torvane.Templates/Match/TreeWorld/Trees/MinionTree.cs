using static Torvane.Engine.Trees;

namespace Torvane.Templates;

/// <summary>A minion walks its lane and fights what it meets. Where nothing is left to destroy, it leaves the map.</summary>
internal sealed class MinionTree(TreeVariables variables) : UnitTree(variables)
{
    private readonly TreeVariable<Node?> waypoint = variables.Declare<Node?>("ThisTarget");

    protected override TreeTask Root() => InOrder(
        NoteFullBlood(),
        Set(Me.OutOfTheTowerAtTheFront, false),
        Live(
            WhenSlain(Leave()),
            Fight(IsCreeps.soldiers, IsCreeps.building, IsCreeps.hero),
            InOrder(March(), FirstOf(NextWaypoint(), AimAtLastStructure(), Leave()))));

    private TreeTask March()
    {
        var march = new SoldiersSeek { speed = Me.MoveSpeed };

        // The agent is aimed too, or the march would find it still standing at the last waypoint and end at once.
        return InOrder(Do(self => march.target = self.Require<PathAgent>().Target = waypoint.Value), march);
    }

    private ArriveTarget NextWaypoint() =>
        new() { sharedCamp = Me.ThisCamp, sharedProfessional = Me.ThisProfessional, sharedIsCreeps = Me.ThisCreeps, ThisTarget = waypoint };

    private TreeTask AimAtLastStructure() => InOrder(
        new FrontAndCenter
        {
            sharedCamp = Me.ThisCamp.Value.Opposite(),
            sharedProfessional = Me.ThisProfessional,
            sharedTransform = waypoint,
        },
        Check(() => IsOpenToAttack(waypoint.Value) && waypoint.Value!.Vars().ThisCamp.Value != Me.ThisCamp.Value));

    private SoldierDeath Leave() =>
        new() { sharedCamp = Me.ThisCamp, sharedProfessional = Me.ThisProfessional, sharedTransformList = Contacts };
}
