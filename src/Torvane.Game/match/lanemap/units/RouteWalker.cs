namespace Torvane;

/// <summary>A unit that follows one of the map's routes from point to point.</summary>
public abstract class RouteWalker : AllAttribute
{
    public PathSeeker seeker = null!;

    /// <summary>The next point of the route, and the step to the one after it.</summary>
    public int indexOfRoute, AddIndxOfRoute;
    public Vector2 TargetPos;

    /// <summary>Sets off for the next point of a route.</summary>
    public void WalkRoute(int route)
    {
        TargetPos = World.GetBuildOfIndex(route, indexOfRoute);
        SetStatus(Status.Walk);
    }
}
