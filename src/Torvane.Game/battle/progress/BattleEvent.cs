namespace Torvane;

/// <summary>A node on the progress bar of a match.</summary>
public sealed class BattleEvent : ICopiedWithComponent
{
    /// <summary>The node's mark on the bar.</summary>
    public Node eventNode = null!;

    public BattleEventType eventType;

    /// <summary>The node's event has been triggered.</summary>
    public bool isOver;

    /// <summary>The row drawn for the node.</summary>
    public battleEventInfo? eventInfo;
}
