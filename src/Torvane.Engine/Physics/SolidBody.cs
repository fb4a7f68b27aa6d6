namespace Torvane.Engine;

/// <summary>Keeps its object from standing inside other bodies: those that overlap ease apart, the lighter giving way more.</summary>
public sealed class SolidBody : Component
{
    /// <summary>The share of an overlap that is undone in a second; soft enough for a crowd to squeeze through itself.</summary>
    private const float Stiffness = 14;

    /// <summary>Pushes are slightly askew, so that two bodies meeting head-on slide past each other.</summary>
    private static readonly Matrix3x2 Askew = Matrix3x2.CreateRotation(0.25f);

    private static readonly List<SolidBody> Bodies = [];

    /// <summary>The body's extent. It is not solid while this is disabled.</summary>
    public CircleCollider Outline = null!;

    /// <summary>Pushes others, but is never pushed.</summary>
    public bool IsFixed;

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

            if (Bodies[i].push != Vector2.Zero)
            {
                Bodies[i].Node.Position += (Bodies[i].push * MathEx.Clamp01(Stiffness * Time.Delta)).WithZ();
            }
        }
    }

    protected override void OnEnabled() => Bodies.Add(this);

    protected override void OnDisabled() => Bodies.Remove(this);

    private static void Separate(SolidBody a, SolidBody b)
    {
        if (!a.shape.Overlaps(b.shape) || (a.IsFixed && b.IsFixed) || !a.Outline.IsRunning || !b.Outline.IsRunning)
        {
            return;
        }

        var apart = a.shape.Centre - b.shape.Centre;
        var direction = apart.Normalized() is var unit && unit != Vector2.Zero ? unit : Vector2.UnitX;
        var overlap = Vector2.Transform(direction, Askew) * (a.shape.Radius + b.shape.Radius - apart.Length());
        var (massA, massB) = (a.shape.Radius * a.shape.Radius, b.shape.Radius * b.shape.Radius);
        var shareA = a.IsFixed ? 0 : b.IsFixed ? 1 : massB / (massA + massB);
        a.push += overlap * shareA;
        b.push -= overlap * (1 - shareA);
    }
}
