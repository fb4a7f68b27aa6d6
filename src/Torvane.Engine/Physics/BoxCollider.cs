namespace Torvane.Engine;

/// <summary>An upright rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>In the node's own units; without a size the collider covers the node's rectangle.</summary>
    public Vector2? Size;

    internal override Shape Measure()
    {
        var area = Size is { } size ? Rect.Around(Offset, size).Transform(Node.WorldMatrix) : Node.WorldRect;
        return new Shape(area.Center, area.Size / 2, 0);
    }
}
