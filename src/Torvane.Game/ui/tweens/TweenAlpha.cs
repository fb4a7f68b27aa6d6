/*
 * Fades a canvas group by plain linear mixing. The Begin overloads lead to the longest one, which
 * gets or adds the tween on the target and calls Do; Do stores the range, then hands timing to Go.
 * UpdateProgress turns eased progress into an alpha.
 */
namespace Torvane;

/// <summary>Fades the canvas group of its node.</summary>
public class TweenAlpha : BaseTween
{
    public float FromAlphaValue;
    public float ToAlphaValue;

    private CanvasGroup? _mWidght;
    private float _moffset;

    /// <summary>
    /// The fade starts at a fixed 1, whatever alpha the group has now.
    /// </summary>
    public static void Begin(Node target, float to, float time, Action? callback = null) =>
        Begin(target, 1, to, time, TweenType.Line, callback);

    public static void Begin(Node target, float from, float to, float time, TweenType type, Action? callback) =>
        Begin(target, from, to, time, type.ToString(), TweenLoopType.Once, callback);

    public static void Begin(
        Node target, float from, float to, float time, string curve, TweenLoopType loop = TweenLoopType.Once, Action? callback = null,
        bool ignoreTimeScale = false) =>
        target.GetOrAdd<TweenAlpha>().Do(from, to, time, curve, loop, callback, ignoreTimeScale);

    public static void Stop(Node? target) => Find<TweenAlpha>(target)?.Stop();

    public void Do(float from, float to, float time, string curve, TweenLoopType loop, Action? callback, bool ignoreTimeScale)
    {
        FromAlphaValue = from;
        ToAlphaValue = to;
        // Signed: from 1 to 0.2 gives -0.8, so an eased 0.5 yields alpha 0.6.
        _moffset = to - from;
        Go(time, curve, loop, callback, ignoreTimeScale);
    }

    protected override void UpdateProgress(float eased)
    {
        _mWidght ??= Node.GetOrAdd<CanvasGroup>();
        _mWidght.Alpha = FromAlphaValue + _moffset * eased;
    }
}
