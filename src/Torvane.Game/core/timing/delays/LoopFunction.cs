namespace Torvane;

/// <summary>A repeated or deferred call of <see cref="DelayFunction"/>.</summary>
internal sealed class LoopFunction(Node? owner, float cycle, float firstDelay = 0, int count = DelayFunction.Endless) : OwnedCall(owner)
{
    /// <summary>Seconds between calls; for a per-frame call the calls left, for an unscaled one the seconds left.</summary>
    public float m_cycle = cycle;
    public DelayFunction.VoidDelegate? fun;
    public DelayFunction.IntDelegate? Intfun;
    public DelayFunction.VoidDelegate? m_callback;
    public DelayFunction.ObjectDelegate? m_objectCallbacl;
    public object? m_parameter;

    // Seconds until the next call, and calls left.
    private float m_index = firstDelay;
    private int m_timer = count;
    private int LoopIndex;

    /// <summary>Lets time pass and calls, at most once, when due. True when that was the last counted call.</summary>
    public bool Advance(float seconds)
    {
        m_index -= seconds;
        if (m_index > 0)
        {
            return false;
        }

        m_index += m_cycle;
        fun?.Invoke();
        Intfun?.Invoke(LoopIndex++);
        return m_timer > 0 && --m_timer == 0;
    }

    public void End()
    {
        m_callback?.Invoke();
        m_objectCallbacl?.Invoke(m_parameter);
    }
}
