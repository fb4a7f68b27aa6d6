namespace Torvane;

/// <summary>A bond between heroes.</summary>
public sealed class fettersInfo
{
    public float[] m_groupEffect = [];
    public int[]? m_groupHero;

    public int id { get; set; }
    public string groupName { get; set; } = "";
    public string pic { get; set; } = "";
    public string des { get; set; } = "";
    public string groupEffect { set => m_groupEffect = Tools.transArrF(value, '_'); }
    public string groupHero { set => m_groupHero = Tools.transArr(value, '_'); }
}
