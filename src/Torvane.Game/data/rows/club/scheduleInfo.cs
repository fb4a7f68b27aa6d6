namespace Torvane;

/// <summary>A schedule that a seated hero follows.</summary>
public sealed class scheduleInfo
{
    public reduceArg[]? m_award;

    public int id { get; set; }
    public string name { get; set; } = "";
    public string img { get; set; } = "";
    public int times { get; set; }
    public string ontext { get; set; } = "";
    public string des { get; set; } = "";
    public string award { set => m_award = GameTools.splitReduce(value); }
}
