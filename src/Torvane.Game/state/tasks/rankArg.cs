namespace Torvane;

/// <summary>The club's standing in the ranking; positions count from 1.</summary>
public sealed class rankArg
{
    public int bestRank;
    public int nowRank;

    /// <summary>The worst position whose reward has not been paid yet.</summary>
    public int getRankAwardNum;

    /// <summary>When the rivals began to grow.</summary>
    [Moment(MomentClock.Game)]
    public long initTime;
}
