namespace Torvane;

public static partial class CommonFunction
{
    private const float FarOffScreen = 1_000_000;
    private const float BehindCameraSplit = 360;

    /// <summary>Where the main camera shows a node, in canvas pixels. One behind the camera is put far off the opposite side.</summary>
    public static Vector3 Pos3DToScreenPosition(Node? target)
    {
        if (!target.IsAlive())
        {
            return Vector3.Zero;
        }

        var camera = Camera.Main;
        var point = (camera?.WorldToScreen(target.Position) ?? Screen.FromWorld(target.Position)).WithZ();
        var isBehind = camera is not null && Vector3.Dot(target.Position - camera.Node.Position, camera.Node.Forward) < 0;
        return isBehind ? point with { X = point.X > BehindCameraSplit ? -FarOffScreen : FarOffScreen } : point;
    }

    /// <summary>Where the main camera's ray through the pointer meets a level plane; zero when the ray is level too.</summary>
    public static Vector3 GetPlaneInteractivePoint(float height)
    {
        if (Camera.Main is not { Node.Forward: { Y: not 0 } direction } camera)
        {
            return Vector3.Zero;
        }

        var aside = camera.ScreenToWorld(Pointer.Position) - camera.Node.Position;
        var origin = camera.Node.Position + camera.Node.Right * aside.X + camera.Node.Up * aside.Y;
        return origin + direction * (height - origin.Y) / direction.Y;
    }
}
