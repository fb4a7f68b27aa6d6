namespace Torvane;

/// <summary>A guide and the trigger that starts it.</summary>
public sealed class guideIdInfo
{
    public reduceArg[]? m_award;

    public string guideName { get; set; } = "";
    public string appear { get; set; } = "";
    public string award { set => m_award = GameTools.splitReduce(value); }
}
