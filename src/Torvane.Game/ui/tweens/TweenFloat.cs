/*
 * Mixes two numbers by eased progress and passes the result to a callback, so that a caller can
 * animate what has no tween of its own. Begin finds or adds the component, and Do stores range and
 * receiver before Go starts the timing.
 */
namespace Torvane;

/// <summary>Hands a changing number to a callback.</summary>
public class TweenFloat : BaseTween
{
    public float FromFloat;
    public float ToFloat;
    public Action<float>? UpdateFloatCallBack;

    private float FloatDis;

    public static void Begin(Node target, float from, float to, float time, Action<float>? update, Action? callback) =>
        Begin(target, from, to, time, Line, TweenLoopType.Once, update, callback);

    public static void Begin(
        Node target, float from, float to, float time, string curve, TweenLoopType loop, Action<float>? update, Action? callback,
        bool ignoreTimeScale = false) =>
        target.GetOrAdd<TweenFloat>().Do(from, to, time, curve, loop, update, callback, ignoreTimeScale);

    public static void Stop(Node? target) => Find<TweenFloat>(target)?.Stop();

    public void Do(
        float from, float to, float time, string curve, TweenLoopType loop, Action<float>? update, Action? callback,
        bool ignoreTimeScale)
    {
        FromFloat = from;
        ToFloat = to;
        FloatDis = to - from;
        UpdateFloatCallBack = update;
        Go(time, curve, loop, callback, ignoreTimeScale);
    }

    /// <summary>
    /// Changes the duration alone; range, callbacks and curve stay.
    /// </summary>
    public void SetTimeTween(float seconds) => TweenTime = seconds;

    /// <summary>
    /// Eased progress is not clamped: from 0 to 10, an eased 1.1 reports 11.
    /// </summary>
    protected override void UpdateProgress(float eased) => UpdateFloatCallBack?.Invoke(FromFloat + FloatDis * eased);
}
