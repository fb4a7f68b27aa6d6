namespace Torvane;

/// <summary>How far a schedule is on the way to its next award, for the bars that show it.</summary>
/// <param name="Fill">The elapsed share of the period.</param>
/// <param name="Speed">The share that a second adds.</param>
public readonly record struct AwardPeriod(float Fill, float Speed)
{
    public static AwardPeriod Of(scheduleArg schedule)
    {
        var span = Math.Max(1f, schedule.getAwardTime);
        return new AwardPeriod(MathEx.Clamp01((TimeThread.crr_Time - schedule.getAwardLastTime) / span), 1 / span);
    }
}
