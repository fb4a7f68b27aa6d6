namespace Torvane;

/// <summary>A scouting slot.</summary>
public sealed class astrologyInfo
{
    public reduceArg[]? m_unLock;

    public int id { get; set; }

    /// <summary>Shown while locked, with "#" standing for the price.</summary>
    public string dialog { get; set; } = "";

    public string icon { get; set; } = "";

    /// <summary>1 when a new player has the slot open.</summary>
    public int init { get; set; }

    public string unLock { set => m_unLock = GameTools.splitReduce(value); }
}
