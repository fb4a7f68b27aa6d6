namespace Torvane;

/// <summary>A seat level as the arrangement panel shows it.</summary>
public sealed class scheduleLevelInfo
{
    public reduceArg[]? m_lvUpMoney;
    public reduceArg[]? m_award1;
    public reduceArg[]? m_award2;

    public int id { get; set; }
    public int getAwardTime { get; set; }
    public string lvUpMoney { set => m_lvUpMoney = GameTools.splitReduce(value); }
    public string award1 { set => m_award1 = GameTools.splitReduce(value); }
    public string award2 { set => m_award2 = GameTools.splitReduce(value); }
    public bool changeLook { get; set; }
    public string lvDes { get; set; } = "";
    public int skin { get; set; }
}
