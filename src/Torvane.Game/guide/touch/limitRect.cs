namespace Torvane;

/// <summary>Moves a node with the pointer while keeping it wholly inside a container. All positions are in the world.</summary>
public static class limitRect
{
    public static limitArg setLimitArg(Vector3 pos, Node rt, Node container)
    {
        var min = rt.Position.XY() + container.WorldRect.Min - rt.WorldRect.Min;
        var max = rt.Position.XY() + container.WorldRect.Max - rt.WorldRect.Max;
        return new limitArg(rt, min.X, max.X, min.Y, max.Y, rt.Position - pos);
    }

    public static void onDrag(Vector3 pos, limitArg arg)
    {
        if (arg.rt.IsAlive())
        {
            arg.rt.Position = DragRangeLimit(pos + arg.offset, arg);
        }
    }

    // Not Math.Clamp, which throws when the node is larger than its container.
    public static Vector3 DragRangeLimit(Vector3 pos, limitArg arg) =>
        new(Math.Max(arg.minX, Math.Min(pos.X, arg.maxX)), Math.Max(arg.minY, Math.Min(pos.Y, arg.maxY)), pos.Z);
}
