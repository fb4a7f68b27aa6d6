namespace Torvane;

/// <summary>The saved state of one goods item of the shop.</summary>
public sealed class goodsArg
{
    /// <summary>The cd of goods that return at the daily refresh.</summary>
    public const long SoldOut = -1;

    /// <summary>The cd of goods that never return.</summary>
    public const long Removed = -2;

    /// <summary>The goods position.</summary>
    public long oneIndex;
    public int infoDesId;
    public reduceArg[] goodsSelect = [];

    /// <summary>Content id to the times it was drawn since the last guaranteed draw.</summary>
    public Dictionary<int, int> must = [];
    public int buyCount;

    /// <summary>The game time from which the goods can be bought again, or one of the two marks.</summary>
    [Moment(MomentClock.Game)]
    public long cd;

    public bool CanBuy() => cd is not (SoldOut or Removed) && cd <= TimeThread.crr_Time;
}
