namespace Torvane.Engine;

/// <summary>Limits a node's descendants to its rectangle, for drawing and for the pointer.</summary>
public sealed class RectMask : Component
{
    /// <summary>Rounds the corners. Rounded clips cost more to draw than square ones.</summary>
    public float Radius { get; set; }
}
