namespace Torvane;

/// <summary>The saved state of one goods position.</summary>
public sealed class goodsTimeArg
{
    public int infoId;
    public goodsArg[] goods = [];
    [Moment(MomentClock.Game)]
    public long startTime;
    public int showTime;
}
