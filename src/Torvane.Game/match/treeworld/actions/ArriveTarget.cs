/*
 * Keeps IndexTarget as a minion's place on its route and writes the matching waypoint to
 * ThisTarget, on waking and again at each tick that advances it. For other units it succeeds and
 * changes nothing.
 */
namespace Torvane;

/// <summary>Hands a minion the next waypoint of its lane, and fails once the route has run out.</summary>
public sealed class ArriveTarget : ActionTask
{
    public SharedCamp sharedCamp = new();
    public SharedProfessional sharedProfessional = new();
    public SharedIsCreeps sharedIsCreeps = new();
    public TreeVariable<Node?> ThisTarget = new();
    public int IndexTarget;
    public bool ThisArrive;

    private bool IsMinion => sharedIsCreeps.Value == IsCreeps.soldiers;

    protected override void OnWake()
    {
        if (IsMinion)
        {
            Aim();
        }
    }

    protected override TreeStatus OnTick()
    {
        if (!IsMinion)
        {
            return TreeStatus.Success;
        }

        // The index rises before the test: from 0, the first tick aims at waypoint 1. Past
        // LastWaypoint, ThisTarget keeps its old value.
        if (++IndexTarget > AllBuildDataMag.LastWaypoint)
        {
            return TreeStatus.Failure;
        }

        Aim();
        return TreeStatus.Success;
    }

    private void Aim() =>
        ThisTarget.Value = AllBuildDataMag.Instance.GetNextTarget(sharedCamp.Value, sharedProfessional.Value, IndexTarget);
}
