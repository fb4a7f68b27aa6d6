namespace Torvane.Engine;

// A node's own directions in the world, each of length 1.
public sealed partial class Node
{
    public Vector3 Right => Turn(Vector3.UnitX);

    public Vector3 Up => Turn(Vector3.UnitY);

    /// <summary>Into the screen while the node is not turned.</summary>
    public Vector3 Forward => Turn(Vector3.UnitZ);

    private Vector3 Turn(Vector3 axis)
    {
        var radians = Euler * MathEx.DegreesToRadians;
        return Vector3.Transform(axis, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z));
    }
}
