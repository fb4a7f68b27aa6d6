/*
 * Chases another node in world space: the start is stored once, while the end is read from the
 * other node at each update. The Begin overloads end in the one that gets or adds the component
 * and calls Do, which stores both and starts the timing through Go.
 */
namespace Torvane;

/// <summary>Moves its node on an arc to wherever another node is at the time.</summary>
public class TweenTransformPosition : BaseTween
{
    public Vector3 FromPosition;
    public Node? ToTransform;
    public bool isLocal = true;

    public static void Begin(Node target, Node to, float time) => Begin(target, to, time, EasyIn, null);

    public static void Begin(Node target, Node to, float time, Action? callback) => Begin(target, to, time, EasyInOut, callback);

    /// <summary>
    /// Starts from the world position, since UpdateProgress writes world positions too.
    /// </summary>
    public static void Begin(Node target, Node to, float time, string curve, Action? callback) =>
        Begin(target, target.Position, to, time, curve, TweenLoopType.Once, callback);

    public static void Begin(Node target, Vector3 from, Node to, float time, TweenType type) =>
        Begin(target, from, to, time, type.ToString());

    public static void Begin(
        Node target, Vector3 from, Node to, float time, string curve, TweenLoopType loop = TweenLoopType.Once, Action? callback = null) =>
        target.GetOrAdd<TweenTransformPosition>().Do(from, to, time, curve, loop, callback);

    public static void Stop(Node? target) => Find<TweenTransformPosition>(target)?.Stop();

    public static void QuickPlayAllAnim(Node? target) => JumpToEndIfEnabled(Find<TweenTransformPosition>(target));

    public void Do(Vector3 from, Node to, float time, string curve, TweenLoopType loop, Action? callback)
    {
        FromPosition = from;
        ToTransform = to;
        Go(time, curve, loop, callback, realTime: false);
    }

    protected override void UpdateProgress(float eased)
    {
        if (ToTransform.IsAlive())
        {
            // Because the end is live, the node also shifts when its goal moves, and an eased 1
            // lands on the goal's present place, not on where it stood at the start.
            Node.Position = Arcs.Slerp(FromPosition, ToTransform.Position, eased);
        }
        else
        {
            FinishCallBack?.Invoke();
        }
    }
}
