namespace Torvane;

/// <summary>A hero sitting on a seat, which pays its award at the end of every period.</summary>
public sealed class scheduleArg
{
    /// <summary>The seat.</summary>
    public int index;
    public int scheduleId;
    public long linkHeroOneIndex;
    [Moment(MomentClock.Game)]
    public long endTime;
    [Moment(MomentClock.Game)]
    public long startTime;

    /// <summary>When the current period began.</summary>
    [Moment(MomentClock.Game)]
    public long getAwardLastTime;

    /// <summary>The length of a period in seconds.</summary>
    public long getAwardTime;
    public reduceArg[] award = [];
}
