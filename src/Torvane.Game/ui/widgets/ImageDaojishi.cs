/*
 * Fills an image in step with elapsed game time. Play records the start and arms the state,
 * OnFrame sets the fill until the time is over, and Stop empties the image and drops the callback
 * uncalled.
 */
namespace Torvane;

/// <summary>An image that fills over a stretch of game time, and calls back when it is full.</summary>
public class ImageDaojishi : Component
{
    public Image m_image = null!;
    public float m_duration = 10;

    private ImageDaojishiState m_state;
    private double m_StartTime;
    private Action? m_FinishFunc;

    /// <summary>
    /// A zero or negative duration counts as 1 second, which keeps the division in OnFrame valid.
    /// </summary>
    public float m_GetDuration => m_duration > 0 ? m_duration : 1;

    public void Play(float duration, Action? callback = null)
    {
        m_state = ImageDaojishiState.Running;
        m_StartTime = Time.Now;
        m_duration = duration;
        m_FinishFunc = callback;
    }

    public void Stop()
    {
        m_state = ImageDaojishiState.Idle;
        m_FinishFunc = null;
        m_image.FillAmount = 0;
    }

    protected override void OnFrame()
    {
        if (m_state != ImageDaojishiState.Running || !m_image.IsAlive())
        {
            return;
        }

        var elapsed = (float)(Time.Now - m_StartTime);
        m_image.FillAmount = elapsed / m_GetDuration;
        if (elapsed > m_GetDuration)
        {
            // Idle is set before the callback, so that a callback may call Play again without its
            // new run being switched off.
            m_state = ImageDaojishiState.Idle;
            m_FinishFunc?.Invoke();
        }
    }
}
