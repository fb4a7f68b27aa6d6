namespace Torvane;

/// <summary>A seconds counter that can be set and then runs on in real time.</summary>
public class SystemTime : Component
{
    private static double m_time;
    private static int m_timestamp;

    public static SystemTime? Instance { get; private set; }

    /// <summary>Whether the counter was ever set.</summary>
    public static bool m_isApplyInfo { get; private set; }

    public static double time
    {
        get => m_time;
        set => (m_time, m_timestamp, m_isApplyInfo) = (value, (int)value, true);
    }

    public static int TrueTime => m_timestamp + (int)Time.RealNow;

    protected override void OnStarted() => Instance = this;

    protected override void OnFrame() => m_time += Time.RealDelta;
}
