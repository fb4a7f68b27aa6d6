namespace Torvane.Engine;

/// <summary>What a scroll view's content does at its ends.</summary>
public enum ScrollMovement
{
    /// <summary>It can be pulled past them, and springs back.</summary>
    Elastic,

    Clamped,

    /// <summary>It has no ends.</summary>
    Free,
}
