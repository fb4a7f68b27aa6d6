namespace Torvane.Engine;

/// <summary>What a node's ancestors do to its colours.</summary>
internal readonly record struct Shade(float Alpha, bool IsGrey, float Brightness)
{
    public static Shade Plain => new(1, false, 1);
}
