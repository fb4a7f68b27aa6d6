namespace Torvane;

// Angles are degrees.
public static partial class CommonFunction
{
    private const float FullTurn = 360;
    private const float NearestTransformRange = 999_999;

    /// <summary>current - target, brought once into -180..180.</summary>
    public static float DiffValue(float current, float target)
    {
        var difference = current - target;
        return MathF.Abs(difference) > FullTurn / 2 ? difference - MathF.CopySign(FullTurn, difference) : difference;
    }

    public static float AngleDifference(float current, float target) => MathF.Abs(DiffValue(current, target));

    /// <summary>The bearing from +y towards +x. Straight up is 360, not 0.</summary>
    public static float XYToAngle(Vector2 vector)
    {
        var angle = double.RadiansToDegrees(Math.Atan2(vector.X, vector.Y));
        return (float)(angle > 0 ? angle : angle + FullTurn);
    }

    public static Vector2 AngleForceToXY(float angle, float force)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(angle));
        return new Vector2((float)(sin * force), (float)(cos * force));
    }

    /// <summary>The bearing of the first node as seen from the second, in the x-z plane.</summary>
    public static float PostionToAngle(Node first, Node second) => XYToAngle(GroundOf(first.Position - second.Position));

    /// <summary>The bearing of the first node as seen from the second, in the x-y plane.</summary>
    public static float PostionToAngle2(Node first, Node second) => XYToAngle((first.Position - second.Position).XY());

    public static float LookAtTarget(Node? node, Node? target) =>
        node.IsAlive() && target.IsAlive() ? -AngleFromXAxis(GroundOf(target.Position - node.Position)) : 0;

    /// <summary>Turns an item so that its top points at the target.</summary>
    public static void UILookAtTarget(Node? item, Node? target)
    {
        const float TopToXAxis = 270;
        if (item.IsAlive() && target.IsAlive())
        {
            item.Euler = new Vector3(0, 0, AngleFromXAxis((target.Position - item.Position).XY()) + TopToXAxis);
        }
    }

    public static Vector3 InverseTransformPoint(Node parent, Node item) => parent.ToLocal(item.Position);

    /// <summary>The squared distance; 0 when either is missing.</summary>
    public static float Distance(Node? node, Node? target) =>
        node.IsAlive() && target.IsAlive() ? Vector3.DistanceSquared(node.Position, target.Position) : 0;

    /// <summary>The nearest candidate, or the node itself when none is in range.</summary>
    public static Node? NearestTransform(IReadOnlyList<Node>? candidates, Node? node) => candidates is not null && node.IsAlive()
        ? Nearest(candidates, candidate => Distance(candidate, node), NearestTransformRange, node)
        : node;

    private static float AngleFromXAxis(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * MathEx.RadiansToDegrees;

    private static Vector2 GroundOf(Vector3 point) => new(point.X, point.Z);
}
