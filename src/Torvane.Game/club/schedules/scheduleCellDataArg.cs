namespace Torvane;

/// <summary>What one schedule card shows.</summary>
public sealed class scheduleCellDataArg
{
    /// <summary>The card's width.</summary>
    public float sizeW;
    public chairObj chair = null!;
    public scheduleInfo arg = null!;
}
