namespace Torvane;

/// <summary>Keeps its node upright, with its front to the main camera.</summary>
public class LookatCamera : Component
{
    private const float HalfTurn = 180;

    public Vector3 Tmp;

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
        {
            var towards = camera.Node.Position - Node.Position;
            Tmp = new Vector3(0, float.RadiansToDegrees(MathF.Atan2(towards.X, towards.Z)) + HalfTurn, 0);
            Node.Euler = Tmp;
        }
    }
}
