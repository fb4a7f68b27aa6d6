namespace Torvane;

/// <summary>What the offline-earnings pop-up offers: the reward, and the minutes that earned it.</summary>
public sealed record OfflineEarningsData(reduceArg[] ReduceArgs, int EarningsTime);
