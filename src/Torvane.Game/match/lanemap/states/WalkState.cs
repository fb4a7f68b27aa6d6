namespace Torvane;

/// <summary>Walking a found path, closing on each waypoint by a share of the distance left.</summary>
public abstract class WalkState(PathSeeker seeker) : IStatusGame
{
    private const float NextWayPointDistance = 0.05f;

    private NavPath? path;
    private int currentWayPoint;

    /// <summary>Where to go; null for nowhere.</summary>
    protected abstract Vector2? Goal { get; }

    public virtual void OnEnter(AllAttribute character)
    {
        (path, currentWayPoint) = (null, 0);
        UpdatePath();
    }

    public virtual void OnUpdate(AllAttribute character)
    {
        if (path is null)
        {
            UpdatePath();
        }
        else if (currentWayPoint < path.Waypoints.Count)
        {
            StepTowards(character, path.Waypoints[currentWayPoint]);
        }
        else
        {
            Arrive(character);
        }
    }

    /// <summary>An answer that is still due would lead the next walk to this one's goal.</summary>
    public void OnExit(AllAttribute character) => seeker.Cancel();

    public void UpdatePath()
    {
        if (seeker.IsDone && Goal is { } goal)
        {
            seeker.RequestPath(seeker.Node.Position.XY(), goal, OnPathComplete);
        }
    }

    public virtual void OnPathComplete(NavPath found)
    {
        if (!found.Failed)
        {
            (path, currentWayPoint) = (found, 0);
        }
    }

    protected abstract void Arrive(AllAttribute character);

    private void StepTowards(AllAttribute character, Vector2 waypoint)
    {
        var place = Vector2.Lerp(character.Place, waypoint, MathEx.Clamp01(character.speed * Time.Delta));
        character.Node.Position = place.WithZ();
        if (Vector2.Distance(place, waypoint) < NextWayPointDistance)
        {
            currentWayPoint++;
        }
    }
}
