/*
 * Each tick first asks whether the agent has arrived, and otherwise sends it to the target again
 * and keeps running.
 */
namespace Torvane;

/// <summary>Walks a minion to a fixed target, and fails without one.</summary>
public sealed class SoldiersSeek : AStartPathMovement
{
    public Node? target;
    public List<Node> ListTargets = [];
    public int indexOfPoint;

    public Node? Target() => target;

    public override void Reset()
    {
        base.Reset();
        target = null;
    }

    protected override TreeStatus OnTick()
    {
        if (HasArrived())
        {
            return TreeStatus.Success;
        }

        // A null target must be caught here, because SetDestination would accept it.
        return target is not null && SetDestination(target) ? TreeStatus.Running : TreeStatus.Failure;
    }
}
