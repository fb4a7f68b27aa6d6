/*
 * Scales a node between two local sizes: Begin gets or adds the component, Do stores both ends and
 * calls Go, and UpdateProgress mixes them.
 */
namespace Torvane;

/// <summary>Scales its node.</summary>
public class TweenScale : BaseTween
{
    public Vector3 FromScale;
    public Vector3 ToScale;

    public static void Begin(Node target, Vector3 to, float time) => Begin(target, target.LocalScale, to, time, Line);

    public static void Begin(
        Node target, Vector3 from, Vector3 to, float time, string curve, TweenLoopType loop = TweenLoopType.Once,
        Action? callback = null, bool ignoreTimeScale = false) =>
        target.GetOrAdd<TweenScale>().Do(from, to, time, curve, loop, callback, ignoreTimeScale);

    public static void Stop(Node? target) => Find<TweenScale>(target)?.Stop();

    public static void QuickPlayAllAnim(Node? target) => JumpToEndIfEnabled(Find<TweenScale>(target));

    public void Do(Vector3 from, Vector3 to, float time, string curve, TweenLoopType loop, Action? callback, bool ignoreTimeScale)
    {
        FromScale = from;
        ToScale = to;
        Go(time, curve, loop, callback, ignoreTimeScale);
    }

    /// <summary>
    /// The difference is taken at each update, so a changed end takes effect mid-run. Nothing
    /// clamps it: from 1 to 2, an eased 1.1 gives 2.1.
    /// </summary>
    protected override void UpdateProgress(float eased) => Node.LocalScale = FromScale + (ToScale - FromScale) * eased;
}
