/*
 * Integrates a fall each frame: the pull towards the point changes the speed, and the speed gives
 * the step. A random launch may first replace the speed. On arrival the node is set on the point
 * and the point is forgotten, so nothing moves until another is assigned.
 */
namespace Torvane;

/// <summary>Lets its node fall towards a point, and leaves it there once it has arrived.</summary>
public class GravitySystem : Component
{
    private const int LeastLaunchAngle = 150;
    private const int LaunchAngleLimit = 210;
    private const int LeastLaunchForce = 300;
    private const int LaunchForceLimit = 500;

    public Node? m_gravityPoint;
    public GravitySystemLimitType type = GravitySystemLimitType.LimitY;
    public float m_g = 1;
    public float m_speedX;
    public float m_speedY;

    /// <summary>Set it for a random launch in the next frame.</summary>
    public bool isSetSpeed;

    protected override void OnFrame()
    {
        if (isSetSpeed)
        {
            // Cleared at once, so that one request gives one launch; it is used up even when there
            // is no point to fall to.
            isSetSpeed = false;
            var launch = CommonFunction.AngleForceToXY(
                Rng.Range(LeastLaunchAngle, LaunchAngleLimit), Rng.Range(LeastLaunchForce, LaunchForceLimit));
            (m_speedX, m_speedY) = (launch.X, launch.Y);
        }

        if (m_gravityPoint.IsAlive())
        {
            FallTowards(m_gravityPoint);
        }
    }

    /// <summary>Shortens a step that would cross zero.</summary>
    private static float Limited(float step, float offset) => offset * (offset + step) < 0 ? -offset : step;

    private void FallTowards(Node point)
    {
        float angle = CommonFunction.PostionToAngle2(point, Node);
        var pull = CommonFunction.AngleForceToXY(angle, m_g);
        m_speedX += pull.X * Time.Delta;
        m_speedY += pull.Y * Time.Delta;

        // The node's place as seen from the point, so zero on an axis means level with it. The
        // step is added in the node's parent space, so comparing the two relies on equal scales.
        var offset = point.ToLocal(Node.Position).XY();
        var step = new Vector2(m_speedX, m_speedY) * Time.Delta;
        // With an offset of 10 and a step of -15, the limited step is -10. The speed itself stays
        // unchanged.
        step.X = type is GravitySystemLimitType.LimitX or GravitySystemLimitType.LimitXY ? Limited(step.X, offset.X) : step.X;
        step.Y = type is GravitySystemLimitType.LimitY or GravitySystemLimitType.LimitXY ? Limited(step.Y, offset.Y) : step.Y;
        MyDebug.LogDarkblue(
            $"重力角度 = {angle}   x = {offset.X}  y = {offset.Y}  xspeed = {m_speedX}  yspeed = {m_speedY} dis = {offset.Length()}");
        // A step at least as long as the remaining distance counts as arrival, whatever its
        // direction.
        if (offset.Length() > step.Length())
        {
            Node.LocalPosition += step.WithZ();
        }
        else
        {
            Node.Position = point.Position;
            m_gravityPoint = null;
        }
    }
}
