namespace Torvane;

/// <summary>A reward step of the ranking.</summary>
public sealed class rankBonusInfo
{
    public reduceArg[]? m_award;

    public int id { get; set; }
    public string rankText { get; set; } = "";
    public int rankNum { get; set; }
    public string award { set => m_award = GameTools.splitReduce(value); }
}
