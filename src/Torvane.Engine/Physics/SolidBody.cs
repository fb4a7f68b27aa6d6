namespace Torvane.Engine;

/// <summary>Keeps its object from standing inside other bodies: those that overlap ease apart, the lighter giving way more.</summary>
public sealed class SolidBody : Component
{
    /// <summary>How fast an overlap is undone, in overlaps a second.</summary>
    private const float Stiffness = 14;

    /// <summary>World units a second. Whatever walks faster than this gets through any gap, so a body is never trapped.</summary>
    private const float TopPushSpeed = 0.9f;

    /// <summary>Pushes are slightly askew, so that two bodies meeting head-on slide past each other.</summary>
    private static readonly Matrix3x2 Askew = Matrix3x2.CreateRotation(0.25f);

    private static readonly List<SolidBody> Bodies = [];

    /// <summary>The body's extent. It is not solid while this is disabled.</summary>
    public CircleCollider Outline = null!;

    /// <summary>Pushes others, but is never pushed.</summary>
    public bool IsFixed;

    /// <summary>The area, in its parent's units, that no crowd can push it out of.</summary>
    public Rect? Confines;

    private Shape shape;
    private Vector2 push;

    internal static void SeparateAll()
    {
        foreach (var body in Bodies)
        {
            (body.shape, body.push) = (body.Outline.Measure(), Vector2.Zero);
        }

        for (var i = 0; i < Bodies.Count; i++)
        {
            for (var j = i + 1; j < Bodies.Count; j++)
            {
                Separate(Bodies[i], Bodies[j]);
            }

            if (!Bodies[i].IsFixed && Bodies[i].push != Vector2.Zero)
            {
                Bodies[i].GiveWay();
            }
        }
    }

    protected override void OnEnabled() => Bodies.Add(this);

    protected override void OnDisabled() => Bodies.Remove(this);

    private static void Separate(SolidBody a, SolidBody b)
    {
        if (!a.shape.Overlaps(b.shape) || !a.Outline.IsRunning || !b.Outline.IsRunning)
        {
            return;
        }

        var apart = a.shape.Centre - b.shape.Centre;
        var direction = apart.Normalized() is var unit && unit != Vector2.Zero ? unit : Vector2.UnitX;
        var overlap = Vector2.Transform(direction, Askew) * (a.shape.Radius + b.shape.Radius - apart.Length());
        var (massA, massB) = (a.shape.Radius * a.shape.Radius, b.shape.Radius * b.shape.Radius);
        var shareA = massB / (massA + massB);
        a.push += overlap * shareA;
        b.push -= overlap * (1 - shareA);
    }

    private void GiveWay()
    {
        Node.Position += MathEx.MoveTowards(default, push * MathEx.Clamp01(Stiffness * Time.Delta), TopPushSpeed * Time.Delta).WithZ();
        if (Confines is { } area)
        {
            Node.LocalPosition = Vector2.Clamp(Node.LocalPosition.XY(), area.Min, area.Max).WithZ(Node.LocalPosition.Z);
        }
    }
}
