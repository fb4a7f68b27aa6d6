namespace Torvane;

/// <summary>What the offline-earnings pop-up offers: the reward, and the minutes that earned it.</summary>
public sealed record OfflineEarningsData(reduceArg[] ReduceArgs, int EarningsTime)
{
    /// <summary>The seconds away that the offer pays for, before the grace time and the cap: owed until it is taken.</summary>
    public int AwaySeconds { get; init; }
}
