namespace Torvane.Engine;

// Where a node is. The world is flat: z is carried along but never drawn, and a turn about x or y only foreshortens.
public sealed partial class Node
{
    private float localZ;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees about each axis; positive z turns anticlockwise.</summary>
    public Vector3 LocalEuler { get; set; }

    /// <summary>The z of <see cref="LocalEuler"/>.</summary>
    public float LocalAngle
    {
        get => LocalEuler.Z;
        set => LocalEuler = LocalEuler with { Z = value };
    }

    /// <summary>The pivot's place relative to the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint(ParentRect) + AnchoredPosition, localZ);
        set
        {
            AnchoredPosition = value.XY() - AnchorPoint(ParentRect);
            localZ = value.Z;
        }
    }

    /// <summary>The pivot's place in world units. Under a parent of scale 0 there is no such place, and setting it does nothing.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
            }
            else if (Matrix3x2.Invert(Parent.WorldMatrix, out var inverse))
            {
                LocalPosition = new Vector3(Vector2.Transform(value.XY(), inverse), value.Z - Parent.WorldZ);
            }
        }
    }

    public Vector3 Euler
    {
        get => LocalEuler + (Parent?.Euler ?? Vector3.Zero);
        set => LocalEuler = value - (Parent?.Euler ?? Vector3.Zero);
    }

    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix(default) : LocalMatrix(Parent.Rect) * Parent.WorldMatrix;

    private float WorldZ => localZ + (Parent?.WorldZ ?? 0);

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), WorldMatrix), local.Z + WorldZ);

    /// <summary>A world point in this node's space; NaN while the node has scale 0.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return new Vector3(Vector2.Transform(world.XY(), inverse), world.Z - WorldZ);
    }

    internal Matrix3x2 LocalMatrix(Rect parentRect)
    {
        var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
        if (LocalEuler != Vector3.Zero)
        {
            var radians = LocalEuler * MathEx.DegreesToRadians;
            matrix *= Matrix3x2.CreateRotation(radians.Z) * Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
        }

        matrix.Translation = AnchorPoint(parentRect) + anchoredPosition;
        return matrix;
    }

    private static bool HasArea(Vector3 scale) => MathF.Abs(scale.X * scale.Y) > 1e-12f;

    private WorldPlacement? CaptureWorldPlacement() =>
        HasArea(Parent?.WorldScale ?? Vector3.One) ? new WorldPlacement(Position, WorldScale, Euler) : null;

    private void RestoreWorldPlacement(WorldPlacement placement)
    {
        var parentScale = Parent?.WorldScale ?? Vector3.One;
        if (HasArea(parentScale))
        {
            Position = placement.Position;
            LocalScale = placement.Scale / (parentScale.Z == 0 ? parentScale with { Z = 1 } : parentScale);
            Euler = placement.Euler;
        }
    }

    private readonly record struct WorldPlacement(Vector3 Position, Vector3 Scale, Vector3 Euler);
}
