namespace Torvane.Engine;

/// <summary>How the parent's layout treats this child.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The child keeps its own place, as a badge or a background does. One that stretches with its parent always does.</summary>
    public bool Ignore { get; set; }

    /// <summary>Its share of the length that the other children leave over; 0 keeps its own length.</summary>
    public float Flex { get; set; }

    /// <summary>Whether it fills the row's height or the column's width.</summary>
    public bool Stretch { get; set; }
}
