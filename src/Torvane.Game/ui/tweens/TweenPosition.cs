/*
 * Moves a node between two points that must be given in the same space, which isLocal names. The
 * shorter Begin overloads fill in the start, curve and space, and end in the one that gets or adds
 * the component and calls Do. Do stores the line and starts the run through Go; UpdateProgress
 * writes the point for the eased progress.
 */
namespace Torvane;

/// <summary>Moves its node along a straight line, in its parent's space or in the world.</summary>
public class TweenPosition : BaseTween
{
    public Vector3 FromPosition;
    public Vector3 ToPosition;
    public bool isLocal = true;

    private Vector3 Dir;

    public static void Begin(Node target, Vector3 to, float time) => Begin(target, target.LocalPosition, to, time, EasyIn);

    public static void Begin(Node target, Vector3 to, float time, Action? callback, bool isLocal) =>
        Begin(target, to, time, EasyInOut, callback, isLocal);

    /// <summary>
    /// The start is read in the space that the run will write, so both ends of the line agree.
    /// </summary>
    public static void Begin(Node target, Vector3 to, float time, string curve, Action? callback, bool isLocal) =>
        Begin(target, isLocal ? target.LocalPosition : target.Position, to, time, curve, TweenLoopType.Once, callback, isLocal);

    public static void Begin(Node target, Vector3 to, float time, Action? callback) =>
        Begin(target, to, time, Line, callback, isLocal: true);

    public static void Begin(Node target, Vector3 from, Vector3 to, float time, TweenType type) =>
        Begin(target, from, to, time, type.ToString());

    public static void Begin(
        Node target, Vector3 from, Vector3 to, float time, string curve, TweenLoopType loop = TweenLoopType.Once,
        Action? callback = null, bool isLocal = true, bool ignoreTimeScale = false) =>
        target.GetOrAdd<TweenPosition>().Do(from, to, time, curve, loop, callback, isLocal, ignoreTimeScale);

    public static void Stop(Node? target) => Find<TweenPosition>(target)?.Stop();

    public static void QuickPlayAllAnim(Node? target) => JumpToEndIfEnabled(Find<TweenPosition>(target));

    public void Do(
        Vector3 from, Vector3 to, float time, string curve, TweenLoopType loop, Action? callback, bool isLocal, bool ignoreTimeScale)
    {
        FromPosition = from;
        ToPosition = to;
        Dir = to - from;
        // The component is reused by later runs on the same node, so the space is set anew each
        // time; otherwise a world move would leave its setting to a local one.
        this.isLocal = isLocal;
        Go(time, curve, loop, callback, ignoreTimeScale);
    }

    protected override void UpdateProgress(float eased)
    {
        var position = FromPosition + Dir * eased;
        if (isLocal)
        {
            Node.LocalPosition = position;
        }
        else
        {
            Node.Position = position;
        }
    }
}
