namespace Torvane;

/// <summary>A quality grade, with the weights from which its heroes draw each attribute's growth grade.</summary>
public sealed class qualityInfo
{
    public Dictionary<int, Dictionary<int, int>> m_attribute = [];

    public int id { get; set; }
    public string attribute1 { set => m_attribute.Add(1, GameTools.splitFunc2(value)); }
    public string attribute2 { set => m_attribute.Add(2, GameTools.splitFunc2(value)); }
    public string attribute3 { set => m_attribute.Add(3, GameTools.splitFunc2(value)); }
    public string attribute4 { set => m_attribute.Add(4, GameTools.splitFunc2(value)); }
    public string attribute5 { set => m_attribute.Add(5, GameTools.splitFunc2(value)); }
}
