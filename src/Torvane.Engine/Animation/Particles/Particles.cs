namespace Torvane.Engine;

/// <summary>
/// A shower of small pictures. Where each one is follows from the time alone, so a shower keeps no state and can be shared.
/// Lengths are canvas pixels, angles degrees counter-clockwise from the right.
/// <code>Particles.Confetti("Fx/paper.png", gold, cyan) with { Count = 60, Speed = 1400 }</code>
/// </summary>
/// <param name="Picture">The address of a particle's picture; null for a plain dot.</param>
public sealed record Particles(string? Picture = null)
{
    private const float FadeInShare = 0.08f;
    private const float FadeOutShare = 0.4f;

    private static readonly Sprite Dot = new BoxSprite(new BoxStyle(Color.White, Color.White, Radius: float.MaxValue));

    private enum Trait
    {
        Life,
        Heading,
        Speed,
        X,
        Y,
        Size,
        Spin,
        Angle,
    }

    /// <summary>The particles of one burst, or how many of a stream are in the air at a time.</summary>
    public int Count { get; init; } = 16;

    /// <summary>Keeps emitting instead of bursting once.</summary>
    public bool IsStream { get; init; }

    /// <summary>The seconds that the longest-lived particle lasts.</summary>
    public float Life { get; init; } = 0.8f;

    public float Speed { get; init; } = 500;

    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan about <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The downward pull.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The width of a new particle.</summary>
    public float Size { get; init; } = 32;

    /// <summary>The scale that a particle has reached when it dies.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which a particle's life, speed and size may fall short.</summary>
    public float Variation { get; init; } = 0.5f;

    /// <summary>The tints, dealt out in turn; with none the picture keeps its colours.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];

    /// <summary>A quick burst in all directions that slows down and shrinks.</summary>
    public static Particles Sparks(string? picture = null, params Color[] colors) =>
        new(picture) { Count = 20, Life = 0.6f, Speed = 1100, Drag = 4, EndScale = 0.2f, Spin = 200, Colors = colors };

    /// <summary>Thrown up, then tumbling down.</summary>
    public static Particles Confetti(string? picture = null, params Color[] colors) =>
        new(picture) { Count = 40, Life = 2, Speed = 1800, Spread = 110, Gravity = 700, Drag = 2, Spin = 540, Colors = colors };

    /// <summary>A few heavy things, such as coins, that jump up and fall.</summary>
    public static Particles Fountain(string? picture = null, params Color[] colors) =>
        new(picture) { Count = 10, Speed = 900, Spread = 60, Gravity = 2200, Size = 56, Spin = 240, Variation = 0.3f, Colors = colors };

    /// <summary>An endless, slow rise of glints all over an area.</summary>
    public static Particles Motes(float width, float height, string? picture = null, params Color[] colors) =>
        new(picture) { IsStream = true, Life = 2, Speed = 70, Spread = 40, Area = new(width, height), EndScale = 0.3f, Colors = colors };

    internal void Draw(Painter painter, float time, Matrix3x2 place, Color tint)
    {
        if (time <= 0 || (!IsStream && time >= Life) || (Picture is null ? Dot : Pictures.Get(Picture)) is not { } sprite)
        {
            return;
        }

        // One rectangle for all, scaled by the matrix: the picture is then rasterised for a few sizes only.
        var rect = Rect.Around(Vector2.Zero, sprite.Size * (Size / sprite.Size.X));
        for (int i = 0; i < Count; i++)
        {
            if (At(i, time) is { } particle)
            {
                var matrix = Pose.Matrix(particle.Position, new Vector2(particle.Width / Size), particle.Angle);
                painter.Draw(sprite, rect, particle.Color * tint, matrix * place);
            }
        }
    }

    /// <summary>One particle at a time since the shower began; null while it is not in the air.</summary>
    private Particle? At(int index, float time)
    {
        float age = IsStream ? time - Life * index / Count : time;
        int generation = IsStream ? (int)(age / Life) : 0;
        int id = index + generation * Count;
        age -= generation * Life;
        float lived = age / (Life * Varied(id, Trait.Life));
        if (age < 0 || lived >= 1)
        {
            return null;
        }

        var color = Colors.Count == 0 ? Color.White : Colors[id % Colors.Count];
        float alpha = MathF.Min(1, MathF.Min(lived / FadeInShare, (1 - lived) / FadeOutShare));
        float angle = Spin == 0 ? 0 : 180 * Signed(id, Trait.Angle) + Spin * Signed(id, Trait.Spin) * age;
        float width = Size * Varied(id, Trait.Size) * float.Lerp(1, EndScale, lived);
        return new Particle(PositionOf(id, age), width, angle, color.WithAlpha(color.A * alpha));
    }

    private static float Signed(int id, Trait trait) => Noise.Signed(id, (int)trait);

    private float Varied(int id, Trait trait) => 1 - Variation * Noise.Share(id, (int)trait);

    private Vector2 PositionOf(int id, float age)
    {
        // Each particle of a burst has its own slice of the fan, which keeps a small burst from coming out lopsided.
        float across = IsStream ? Signed(id, Trait.Heading) / 2 : (id + Noise.Share(id, (int)Trait.Heading)) / Count - 0.5f;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Spread * across));
        float travel = Speed * Varied(id, Trait.Speed) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        var birthplace = Area / 2 * new Vector2(Signed(id, Trait.X), Signed(id, Trait.Y));
        return birthplace + new Vector2(cos * travel, sin * travel - Gravity * age * age / 2);
    }

    private readonly record struct Particle(Vector2 Position, float Width, float Angle, Color Color);
}
