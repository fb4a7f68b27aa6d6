namespace Torvane.Engine;

/// <summary>
/// A value at a time, and the ease that leads up to it from the key before.
/// Written as a tuple: <c>(0, 1)</c> or <c>(0.3, 1.2, Ease.OutBack)</c>.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    public static implicit operator Keyframe((double Time, double Value, Ease Ease) key) =>
        new((float)key.Time, (float)key.Value, key.Ease);
}
