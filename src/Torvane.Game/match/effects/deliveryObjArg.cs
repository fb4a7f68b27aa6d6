namespace Torvane;

/// <summary>A teleport of a unit from one place to another.</summary>
public sealed class deliveryObjArg : OtherItemArgs
{
    public Vector2 pos;
    public Vector2 endPos;
    public entity en = null!;
}
