namespace Torvane.Engine;

/// <summary>A round collider.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>In the node's own units.</summary>
    public float Radius = 0.5f;

    internal override Shape Measure()
    {
        var matrix = Node.WorldMatrix;
        return new Shape(Vector2.Transform(Offset, matrix), Vector2.Zero, Radius * new Vector2(matrix.M11, matrix.M12).Length());
    }
}
