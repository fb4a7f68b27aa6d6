namespace Torvane;

/// <summary>An even change that is added by code, starts after a delay and removes itself when it is over.</summary>
public abstract class TimedChange : Component
{
    private bool isDong;
    private float m_totlaTime;
    private float m_time;

    /// <summary>Shows the change at a share of 0 to 1.</summary>
    protected abstract void Show(float curr);

    protected void After(float delay, Action begin) => DelayFunction.Static_RunFunctionForSeconds(begin.Invoke, Node, delay);

    protected void Begin(float time)
    {
        m_time = time;
        m_totlaTime = 0;
        isDong = true;
    }

    protected override void OnFrame()
    {
        if (!isDong)
        {
            return;
        }

        m_totlaTime += Time.Delta;
        isDong = m_totlaTime < m_time;
        Show(isDong ? m_totlaTime / m_time : 1);
        if (!isDong)
        {
            Destroy();
        }
    }
}
