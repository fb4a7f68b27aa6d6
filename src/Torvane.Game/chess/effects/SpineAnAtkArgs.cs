namespace Torvane;

/// <summary>Spawns an <see cref="atkAnimation"/> at a world position.</summary>
public sealed class SpineAnAtkArgs(Vector2 positon) : OtherItemArgs
{
    public Vector2 positon { get; } = positon;
}
