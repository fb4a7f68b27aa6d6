namespace Torvane;

/// <summary>A seated hero's share of the seat award, by level and rarity.</summary>
public sealed class heroScheduleAwardInfo
{
    public reduceArg[]? m_rarity1Award1;
    public reduceArg[]? m_rarity2Award1;
    public reduceArg[]? m_rarity3Award1;
    public reduceArg[]? m_rarity4Award1;

    public int id { get; set; }
    public string rarity1Award1 { set => m_rarity1Award1 = GameTools.splitReduce(value); }
    public string rarity2Award1 { set => m_rarity2Award1 = GameTools.splitReduce(value); }
    public string rarity3Award1 { set => m_rarity3Award1 = GameTools.splitReduce(value); }
    public string rarity4Award1 { set => m_rarity4Award1 = GameTools.splitReduce(value); }
}
