namespace Torvane;

/// <summary>The attack bonus won from a seat event, which lasts until endTime.</summary>
public sealed class ScheduleEventEnable
{
    [Moment(MomentClock.Game)]
    public long endTime = 30;
    public int powPercent;
}
