namespace Torvane;

/// <summary>What it costs a hero to leave a level.</summary>
public sealed class upLvSpendInfo
{
    public reduceArg[]? m_spend;

    public int id { get; set; }
    public string spend { set => m_spend = GameTools.splitReduce(value); }
}
