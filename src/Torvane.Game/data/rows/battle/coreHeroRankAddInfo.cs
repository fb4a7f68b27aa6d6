namespace Torvane;

/// <summary>The map attributes that a hero gains from its attack rank among the ten. The two lists pair up.</summary>
public sealed class coreHeroRankAddInfo
{
    public int[]? m_addValue;
    public int[]? m_addAttDesId;

    public int id { get; set; }
    public string addValue { set => m_addValue = Tools.transArr(value, '_'); }
    public string addAttDesId { set => m_addAttDesId = Tools.transArr(value, '_'); }
}
