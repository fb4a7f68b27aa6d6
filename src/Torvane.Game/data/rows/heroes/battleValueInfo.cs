namespace Torvane;

/// <summary>How much each attribute counts in the combat value of a hero of one lane.</summary>
public sealed class battleValueInfo
{
    public Dictionary<int, float> m_attribute = [];

    public int id { get; set; }
    public int pos { get; set; }
    public string attribute1 { set => m_attribute.Add(1, float.Parse(value)); }
    public string attribute2 { set => m_attribute.Add(2, float.Parse(value)); }
    public string attribute3 { set => m_attribute.Add(3, float.Parse(value)); }
    public string attribute4 { set => m_attribute.Add(4, float.Parse(value)); }
    public string attribute5 { set => m_attribute.Add(5, float.Parse(value)); }
}
