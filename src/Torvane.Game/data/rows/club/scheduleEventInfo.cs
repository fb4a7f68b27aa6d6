namespace Torvane;

/// <summary>A random event at a running seat.</summary>
public sealed class scheduleEventInfo
{
    public reduceArg[]? m_scheduleEventAward;
    public reduceArg[]? m_ADAward;

    public int id { get; set; }
    public string scheduleEvent { get; set; } = "";
    public string scheduleEventDes { get; set; } = "";
    public string scheduleEventAward { set => m_scheduleEventAward = GameTools.splitReduce(value); }
    public string ADAward { set => m_ADAward = GameTools.splitReduce(value); }
    public string UIImg { get; set; } = "";
    public int scheduleId { get; set; }
    public string awardDes { get; set; } = "";
    public string buttonDes { get; set; } = "";
}
