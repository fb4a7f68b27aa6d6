namespace Torvane;

/// <summary>Spawns a <see cref="flyNumObj"/> at a world position.</summary>
public sealed class flyNumArg(string text, Vector2 positon) : OtherItemArgs
{
    public string text { get; } = text;

    public Vector2 positon { get; } = positon;
}
