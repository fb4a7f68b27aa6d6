namespace Torvane;

/// <summary>A timer's call: its parameter, the call's number from 1, and the milliseconds since the last.</summary>
public delegate void TimeCallBack(object? param, int count, float elapsed);

/// <summary>One named timer of <see cref="GameTimer"/>. Times are milliseconds.</summary>
public class TimerItem(string m_name, float m_interval, int m_repeatCount, object? m_param, TimeCallBack? m_callback)
{
    private int m_currCount;
    private float m_timeElapse;

    public string Name => m_name;

    /// <summary>The calls to make; 0 is endless.</summary>
    public int RepeatCount => m_repeatCount;

    public int CurrCount => m_currCount;

    public float TimeElapse { get => m_timeElapse; set => m_timeElapse = value; }

    internal bool IsSpent => m_repeatCount != 0 && CurrCount >= m_repeatCount;

    internal void Advance(float milliseconds)
    {
        TimeElapse += milliseconds;
        if (TimeElapse >= m_interval)
        {
            var elapsed = TimeElapse;
            TimeElapse = 0;
            m_currCount++;
            m_callback?.Invoke(m_param, CurrCount, elapsed);
        }
    }
}
