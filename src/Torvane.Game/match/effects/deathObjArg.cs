namespace Torvane;

/// <summary>Where a hero fell.</summary>
public sealed class deathObjArg : OtherItemArgs
{
    public Vector2 pos;
}
