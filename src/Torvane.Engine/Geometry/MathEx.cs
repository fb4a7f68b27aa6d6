namespace Torvane.Engine;

/// <summary>The little geometry that <see cref="MathF"/> and the vector types lack.</summary>
public static class MathEx
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Limits to 0..1; NaN counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Interpolates with <paramref name="t"/> limited to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The direction, or zero for a vector too short to have one.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + ((to - from).Normalized() * step);

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var gap = from - to;
        var drift = (velocity + (stiffness * gap)) * seconds;
        velocity = (velocity - (stiffness * drift)) * decay;
        return to + ((gap + drift) * decay);
    }
}
