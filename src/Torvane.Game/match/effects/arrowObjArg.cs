namespace Torvane;

/// <summary>An arrow from one unit to whatever another has selected.</summary>
public sealed class arrowObjArg : OtherItemArgs
{
    public entity my = null!;
    public entity enemy = null!;
    public float showTime;
}
