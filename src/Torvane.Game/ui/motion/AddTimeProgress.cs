/*
 * Turns the time since OnPlay into a clamped share of the duration and passes it to a callback
 * each frame. The clock is chosen in OnPlay, before the start time is read from it.
 */
namespace Torvane;

/// <summary>Reports a progress of 0 to 1 every frame for a while, then removes itself.</summary>
public class AddTimeProgress : Component
{
    private Action<float>? UpdateValueFunc;
    private Action? FinishFunc;
    private float m_duration;
    private bool m_isReverse;
    private bool m_isIngoreTime;
    private double m_time;

    private double Now => m_isIngoreTime ? Time.RealNow : Time.Now;

    /// <summary>A duration of 0 or less counts as one second.</summary>
    public void OnPlay(float duration, Action<float>? onValue, Action? onFinish = null, bool reverse = false, bool ignoreTimeScale = false)
    {
        m_duration = duration > 0 ? duration : 1;
        (UpdateValueFunc, FinishFunc) = (onValue, onFinish);
        (m_isReverse, m_isIngoreTime) = (reverse, ignoreTimeScale);
        m_time = Now;
    }

    protected override void OnFrame()
    {
        // Without a value callback it goes on its first frame, and the finish callback is not
        // called.
        if (UpdateValueFunc is null)
        {
            Destroy();
            return;
        }

        float progress = MathEx.Clamp01((float)(Now - m_time) / m_duration);
        UpdateValueFunc(m_isReverse ? 1 - progress : progress);
        // Tests the unreversed progress, so a reversed run ends just after reporting 0.
        if (progress >= 1)
        {
            Destroy();
            FinishFunc?.Invoke();
        }
    }
}
