namespace Torvane;

/// <summary>A free box and the purchase count that opens it.</summary>
public sealed class FreeMysteryBoxConfig
{
    public int boxID;
    public int needNum;
}
