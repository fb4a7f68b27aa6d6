namespace Torvane;

/// <summary>What it costs a peripheral to leave a level.</summary>
public sealed class equipmentUpgradeInfo
{
    public reduceArg[]? m_speed;

    public int id { get; set; }
    public string spend { set => m_speed = GameTools.splitReduce(value); }
}
