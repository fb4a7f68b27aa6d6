/*
 * Turns linear progress into eased progress. At answers the ends itself and sends the rest to a
 * family's "In" function, either directly or through Out or InOut, which take that function as a
 * delegate. The mirrored forms join up only if the "In" function runs from 0 at 0 to 1 at 1, so a
 * new family must keep to that. Nothing here holds state.
 */
namespace Torvane.Engine;

/// <summary>Evaluates eases. Each family is written once, as its "In" form; the other two forms are mirrored from it.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.7f;
    private const float ElasticSwings = 3.25f;
    private const float BounceRestitution = 0.5f;
    private const int Rebounds = 3;

    /// <summary>The eased share for a progress of 0 to 1. It is exact at both ends and may overshoot in between.</summary>
    public static float At(this Ease ease, float progress)
    {
        // The negated pattern also catches NaN, which gives 0. Step relies on this branch for its
        // jump to 1.
        if (progress is not (> 0 and < 1))
        {
            return progress >= 1 ? 1 : 0;
        }

        return ease switch
        {
            Ease.Step => 0,
            Ease.InSine => Sine(progress),
            Ease.OutSine => Out(Sine, progress),
            Ease.InOutSine => InOut(Sine, progress),
            Ease.InQuad => Quad(progress),
            Ease.OutQuad => Out(Quad, progress),
            Ease.InOutQuad => InOut(Quad, progress),
            Ease.InCubic => Cubic(progress),
            Ease.OutCubic => Out(Cubic, progress),
            Ease.InOutCubic => InOut(Cubic, progress),
            Ease.InExpo => Expo(progress),
            Ease.OutExpo => Out(Expo, progress),
            Ease.InOutExpo => InOut(Expo, progress),
            Ease.InCirc => Circ(progress),
            Ease.OutCirc => Out(Circ, progress),
            Ease.InOutCirc => InOut(Circ, progress),
            Ease.InBack => Back(progress),
            Ease.OutBack => Out(Back, progress),
            Ease.InOutBack => InOut(Back, progress),
            Ease.InElastic => Elastic(progress),
            Ease.OutElastic => Out(Elastic, progress),
            Ease.InOutElastic => InOut(Elastic, progress),
            Ease.InBounce => Bounce(progress),
            Ease.OutBounce => Out(Bounce, progress),
            Ease.InOutBounce => InOut(Bounce, progress),
            _ => progress,
        };
    }

    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    /// <summary>
    /// Two half-size copies meet at 0.5. For Quad, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    /// <summary>
    /// 1023 is 2^10 - 1, which makes the result 1 at t = 1.
    /// </summary>
    private static float Expo(float t) => (MathF.Pow(2, 10 * t) - 1) / 1023;

    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    /// <summary>
    /// Negative until t reaches about 0.63: at 0.5 it is 0.25 * (0.5 - 0.85) = -0.0875.
    /// </summary>
    private static float Back(float t) => t * t * (t + BackOvershoot * (t - 1));

    private static float Elastic(float t) => Expo(t) * MathF.Cos((1 - t) * ElasticSwings * MathF.Tau);

    /// <summary>The height of a dropped ball, played backwards. Time is counted in lengths of the first fall.</summary>
    private static float Bounce(float t)
    {
        // The first fall plus three full arcs, each half as long as the one before: 1 + 1 + 0.5 +
        // 0.25 = 2.75. A restitution of 1 would divide by zero.
        float flightTime = 1 + 2 * BounceRestitution * (1 - MathF.Pow(BounceRestitution, Rebounds)) / (1 - BounceRestitution);
        float sincePeak = (1 - t) * flightTime;
        float halfArc = 1;
        for (int rebound = 0; rebound < Rebounds && sincePeak > halfArc; rebound++)
        {
            // Moves the origin to the next arc's peak, so a negative value means still rising. At
            // t = 0.5, 1.375 becomes -0.125 and the height is 0.25 - 0.015625, about 0.234.
            sincePeak -= halfArc * (1 + BounceRestitution);
            halfArc *= BounceRestitution;
        }

        return halfArc * halfArc - sincePeak * sincePeak;
    }
}
