namespace Torvane;

/// <summary>A unit walks to the next point of its route.</summary>
public class Solider_Walk(RouteWalker walker) : WalkState(walker.seeker)
{
    protected RouteWalker Walker { get; } = walker;

    protected override Vector2? Goal => Walker.TargetPos;

    protected override void Arrive(AllAttribute character)
    {
        Walker.indexOfRoute += Walker.AddIndxOfRoute;
        Walker.SetStatus(Status.Idle);
    }
}
