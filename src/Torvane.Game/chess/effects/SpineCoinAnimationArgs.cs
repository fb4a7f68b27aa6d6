namespace Torvane;

/// <summary>Spawns a <see cref="coinAnimation"/> at a world position.</summary>
public sealed class SpineCoinAnimationArgs(Vector2 positon) : OtherItemArgs
{
    public Vector2 positon { get; } = positon;
}
