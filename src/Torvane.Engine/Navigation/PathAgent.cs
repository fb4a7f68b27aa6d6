namespace Torvane.Engine;

/// <summary>Walks its object to <see cref="Target"/> along paths from the object's <see cref="PathSeeker"/>, in world units.</summary>
public sealed class PathAgent : Component
{
    private const float RepathSeconds = 0.4f;

    /// <summary>The object to walk to, followed as it moves. Without one the agent finishes the path it has.</summary>
    public Node? Target;

    public float MaxSpeed = 1;

    /// <summary>While false the agent stands still but keeps its path.</summary>
    public bool CanMove = true;

    /// <summary>While true the agent stands still whatever <see cref="CanMove"/> says: a pause outlasts the orders given in it.</summary>
    public bool Held;

    /// <summary>Whether the object turns its right side towards where it is going.</summary>
    public bool Rotates;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed = 360;

    /// <summary>How near counts as there.</summary>
    public float ArriveDistance = 0.1f;

    private readonly Action<NavPath> follow;
    private readonly List<Vector2> route = [];
    private PathSeeker? seeker;
    private int next;
    private double repathAt;

    public PathAgent() => follow = Follow;

    public bool HasPath => route.Count > 0;

    /// <summary>A path has been asked for and has not come yet.</summary>
    public bool IsSearching => seeker is { IsDone: false };

    public Vector2 Velocity { get; private set; }

    /// <summary>The length still to walk; infinite without a path.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (HasPath ? 0 : float.PositiveInfinity, Here);
            for (var i = next; i < route.Count; from = route[i++])
            {
                length += Vector2.Distance(from, route[i]);
            }

            return length;
        }
    }

    /// <summary>The agent has walked as far as its path goes, which for a target on blocked ground is short of it.</summary>
    public bool ReachedEndOfPath => RemainingDistance <= ArriveDistance;

    /// <summary>The agent stands at its target.</summary>
    public bool ReachedTarget => Target.IsAlive() && Vector2.Distance(Here, Target.Position.XY()) <= ArriveDistance;

    private Vector2 Here => Node.Position.XY();

    private PathSeeker Seeker => seeker ??= Node.GetOrAdd<PathSeeker>();

    /// <summary>Asks for a path to the target now. The present path is followed until the answer comes.</summary>
    public void SearchPath()
    {
        if (Target.IsAlive())
        {
            repathAt = Time.Now + RepathSeconds;
            Seeker.RequestPath(Here, Target.Position.XY(), follow);
        }
    }

    /// <summary>Drops the path and any request for one. With a target, the agent looks for a new path in its next frame.</summary>
    public void ClearPath()
    {
        seeker?.Cancel();
        route.Clear();
        repathAt = 0;
        Velocity = Vector2.Zero;
    }

    protected override void OnDisabled() => ClearPath();

    protected override void OnFrame()
    {
        Velocity = Vector2.Zero;
        if (CanMove && !Held && HasPath && Time.Delta > 0)
        {
            Walk();
        }

        if (Time.Now >= repathAt)
        {
            SearchPath();
        }
    }

    private void Follow(NavPath path)
    {
        route.Clear();
        route.AddRange(path.Points);
        next = 1;
    }

    private void Walk()
    {
        var (from, to, stride) = (Here, Here, MaxSpeed * Time.Delta);
        while (stride > 0)
        {
            var gap = Vector2.Distance(to, route[next]);
            to = MathEx.MoveTowards(to, route[next], stride);
            stride -= gap;
            if (stride < 0 || next == route.Count - 1)
            {
                break;
            }

            next++;
        }

        Node.Position = to.WithZ(Node.Position.Z);
        Velocity = (to - from) / Time.Delta;
        if (Rotates && to != from)
        {
            var turn = MathF.IEEERemainder(MathF.Atan2(Velocity.Y, Velocity.X) * MathEx.RadiansToDegrees - Node.LocalAngle, 360);
            Node.LocalAngle += MathEx.MoveTowards(0, turn, TurnSpeed * Time.Delta);
        }
    }
}
