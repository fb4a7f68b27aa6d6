/*
 * Turns a node in its parent's space by mixing quaternions rather than angles. Begin gets or adds
 * the component, Do converts both Euler ends once and calls Go, and UpdateProgress converts each
 * mixed rotation back.
 */
namespace Torvane;

/// <summary>Turns its node along the shortest arc.</summary>
public class TweenRotation : BaseTween
{
    public Quaternion FromRotator = Quaternion.Identity;
    public Quaternion ToRotator = Quaternion.Identity;

    public static void Begin(Node target, Vector3 to, float time, Action? callback = null) => Begin(target, to, time, Line, callback);

    public static void Begin(Node target, Vector3 to, float time, string curve, Action? callback) =>
        Begin(target, target.LocalEuler, to, time, curve, TweenLoopType.Once, callback);

    public static void Begin(
        Node target, Vector3 from, Vector3 to, float time, string curve, TweenLoopType loop = TweenLoopType.Once,
        Action? callback = null, bool ignoreTimeScale = false) =>
        target.GetOrAdd<TweenRotation>().Do(from, to, time, curve, loop, callback, ignoreTimeScale);

    public static void Stop(Node? target) => Find<TweenRotation>(target)?.Stop();

    public static void QuickPlayAllAnim(Node? target) => JumpToEndIfEnabled(Find<TweenRotation>(target));

    public void Do(Vector3 from, Vector3 to, float time, string curve, TweenLoopType loop, Action? callback, bool ignoreTimeScale)
    {
        // Only the orientation survives the conversion: ends that differ by a full turn give no
        // visible spin.
        FromRotator = Arcs.FromEuler(from);
        ToRotator = Arcs.FromEuler(to);
        Go(time, curve, loop, callback, ignoreTimeScale);
    }

    /// <summary>
    /// Progress is clamped, so a curve that overshoots to 1.1 holds the end rotation instead of
    /// swinging past it.
    /// </summary>
    protected override void UpdateProgress(float eased) =>
        Node.LocalEuler = Arcs.ToEuler(Quaternion.Slerp(FromRotator, ToRotator, MathEx.Clamp01(eased)));
}
