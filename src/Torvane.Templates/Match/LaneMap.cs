namespace Torvane.Templates;

/// <summary>
/// The ground plan of the lane map, in world units from its centre; it matches the picture "Map/ground". Places are given for the
/// blue side, at the lower left; <see cref="Of"/> gives the red side's.
/// </summary>
internal static class LaneMap
{
    public const float Side = 10.2f;

    private const float LaneReach = 0.42f;
    private const float TrailReach = 0.25f;
    private const float ClearingReach = 0.6f;
    private const float PitReach = 1.25f;
    private const float PlazaReach = 1.7f;

    /// <summary>Keeps a hero's whole face inside the frame.</summary>
    public const float WalkLimit = 4.66f;

    public static Vector2 Base => new(-4.05f, -4.05f);

    public static Vector2 Fountain => new(-4.62f, -4.62f);

    /// <summary>The two towers beside the base.</summary>
    public static Vector2[] Guards => [new(-4.32f, -3.05f), new(-3.05f, -4.32f)];

    /// <summary>The jungle clearings, in the order a jungler clears them.</summary>
    public static Vector2[] Camps => [new(-2.8f, -1), new(-2.2f, 0.35f), new(0.35f, -2.2f), new(-1, -2.8f)];

    public static Vector2 BigDragonPit => new(-2, 2);

    public static Vector2 SmallDragonPit => new(2, -2);

    public static location[] Lanes => [location.upper, location.mid, location.lower];

    /// <summary>A blue place as the camp has it: the red side is the blue one mirrored in the river, so lanes keep their names.</summary>
    public static Vector2 Of(campKind camp, Vector2 blue) => camp == campKind.enemy ? new Vector2(-blue.Y, -blue.X) : blue;

    /// <summary>Where a lane crosses the river.</summary>
    public static Vector2 Bridge(location lane) => OnLane(lane, new(-3.75f, 3.75f), Vector2.Zero);

    /// <summary>Where a lane leaves the blue base.</summary>
    public static Vector2 Gate(location lane) => OnLane(lane, new(-3.8f, -3.05f), new(-3.2f, -3.3f));

    /// <summary>A blue lane tower, a little off the middle of its lane.</summary>
    public static Vector2 Tower(location lane, towerKind tier)
    {
        var inwards = (int)tier - 1;
        return OnLane(lane, new(-4.14f, 1.9f - 1.85f * inwards), new Vector2(-1.25f, -1.1f) - new Vector2(0.74f * inwards));
    }

    /// <summary>Lets a unit with a solid body find its way about the map, and keeps it inside.</summary>
    public static PathAgent Walker(Node unit, float arriveDistance)
    {
        var body = unit.Require<SolidBody>();
        (body.IsFixed, body.Confines) = (false, Rect.Around(Vector2.Zero, new Vector2(2 * WalkLimit)));
        return unit.With<PathSeeker>().Add(new PathAgent { ArriveDistance = arriveDistance });
    }

    /// <summary>The ground's picture with the grid that units find their way on.</summary>
    public static Node Ground()
    {
        var ground = MapArt.Prop("ground").Node;
        ground.Add(new NavGrid { Size = new Vector2(Side), IsWalkable = Walkable() });
        return ground;
    }

    /// <summary>The lower lane is the upper one mirrored in the middle lane.</summary>
    private static Vector2 OnLane(location lane, Vector2 upper, Vector2 mid) => lane switch
    {
        location.upper => upper,
        location.mid or location.wild => mid,
        _ => new Vector2(upper.Y, upper.X),
    };

    /// <summary>The map is symmetric about both diagonals, so one quarter of it describes all of it.</summary>
    private static Func<Vector2, bool> Walkable()
    {
        var (inner, outer) = (Camps[0], Camps[1]);
        (Vector2 From, Vector2 To, float Reach)[] ways =
        [
            (new(-4, -4), new(-4, 3.3f), LaneReach),
            (new(-4, 3.3f), Bridge(location.upper), LaneReach),
            (Base, Vector2.Zero, LaneReach),
            (Bridge(location.upper), Vector2.Zero, LaneReach),
            (new(-4, -1), inner, TrailReach),
            (new(-1.9f, -1.9f), inner, TrailReach),
            (inner, outer, TrailReach),
            (outer, new(-1, 1), TrailReach),
            (inner, inner, ClearingReach),
            (outer, outer, ClearingReach),
            (BigDragonPit, BigDragonPit, PitReach),
            (Base, Base, PlazaReach),
        ];
        return point =>
        {
            point = point.X + point.Y > 0 ? Of(campKind.enemy, point) : point;
            point = point.X > point.Y ? new Vector2(point.Y, point.X) : point;
            return point.X > -WalkLimit && ways.Any(way => Distance(point, way.From, way.To) <= way.Reach);
        };
    }

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = MathEx.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }
}
