namespace Torvane;

/// <summary>One goods position as the shop shows it.</summary>
public sealed class shopArg
{
    public shopInfo info = null!;
    public shopDesInfo[] desInfo = [];
    public goodsTimeArg timeArg = null!;
}
