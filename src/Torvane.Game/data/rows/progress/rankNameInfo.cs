namespace Torvane;

/// <summary>A mystery-box tier.</summary>
public sealed class rankNameInfo
{
    /// <summary>The refresh pools, first for slots 1 and 2, then for the rest.</summary>
    public int[]? m_rushList;

    public FreeMysteryBoxConfig[]? m_freeBox;

    public int ID { get; set; }
    public string rankName { get; set; } = "";
    public string rushList { set => m_rushList = Tools.transArr(value, '_'); }

    /// <summary>The club level that opens the tier, 0 for never.</summary>
    public int unLockBox { get; set; }

    public string freeBox { set => m_freeBox = GameTools.splitFreeMysteryBoxConfigs(value); }

    /// <summary>The purchases credited when the free boxes are sped up.</summary>
    public int timeCut { get; set; }
}
