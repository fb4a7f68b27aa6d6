namespace Torvane;

/// <summary>A promotion grade of a hero.</summary>
public sealed class scoreInfo
{
    /// <summary>The price of signing a scouted hero of this grade.</summary>
    public reduceArg[]? m_need;

    public int id { get; set; }
    public string des { get; set; } = "";
    public int levelLimit { get; set; }
    public string need { set => m_need = GameTools.splitReduce(value); }
}
