/*
 * Relates time and distance for motion that gains speed evenly up to a limit, beside an
 * interpolation and a push. Trips are split into a run-up, measured by Travelled, and a stretch at
 * top speed.
 */
namespace Torvane;

// Motion under constant acceleration, up to a top speed.
public static partial class CommonFunction
{
    /// <summary>The share is not limited to 0..1.</summary>
    public static Vector3 Vector3Lerp(Vector3 from, Vector3 to, float share) => from + (to - from) * share;

    /// <summary>Pushes a body along a node's own forward and up directions.</summary>
    public static void RigidbodyAddFroce(FreeBody? body, Node node, float forward, float up)
    {
        if (body.IsAlive())
        {
            body.AddImpulse(node.Forward * forward);
            body.AddImpulse(node.Up * up);
        }
    }

    public static float GetTimeByDisSpeed(float dis, float speed, float acc) =>
        acc == 0 ? dis / speed : (MathF.Sqrt(speed * speed + 2 * acc * dis) - speed) / acc;

    public static float GetTimeByDisSpeed2(float dis, float speed, float acc, float max)
    {
        // From rest with acc 2 and max 10, 100 units take 5 to run up over 25, then 7.5 for the
        // other 75. Zero acc makes runUp NaN, so the comparison fails and GetTimeByDisSpeed
        // divides dis by speed.
        var runUpTime = (max - speed) / acc;
        var runUp = Travelled(runUpTime, speed, acc);
        return dis > runUp ? runUpTime + (dis - runUp) / max : GetTimeByDisSpeed(dis, speed, acc);
    }

    public static float DistanceBySpeedAccTime(float time, float speed, float acc, float max)
    {
        var runUpTime = acc == 0 ? 0 : (max - speed) / acc;
        return max > speed + acc * time ? Travelled(time, speed, acc) : (time - runUpTime) * max + Travelled(runUpTime, speed, acc);
    }

    private static float Travelled(float time, float speed, float acc) => speed * time + acc * time * time / 2;
}
