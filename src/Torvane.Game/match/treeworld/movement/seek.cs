namespace Torvane;

/// <summary>Walks to whatever a variable holds, following it as it moves or changes.</summary>
public sealed class seek : AStartPathMovement
{
    public TreeVariable<Node?> target = new();
    public TreeVariable<Vector3> targetPosition = new();

    protected override void OnStart()
    {
        base.OnStart();
        SetDestination(target.Value);
    }

    protected override TreeStatus OnTick()
    {
        if (HasArrived())
        {
            return TreeStatus.Success;
        }

        SetDestination(target.Value);
        return TreeStatus.Running;
    }
}
