namespace Torvane;

/// <summary>Named timers on the fixed step, with intervals in milliseconds. Switched off while it has none.</summary>
public class GameTimer : Component
{
    private const float StepMilliseconds = Time.FixedDelta * 1000;

    private static GameTimer? instance;

    private readonly Dictionary<string, TimerItem> m_dicTimer = [];
    private readonly List<string> m_listKey = [];
    private readonly List<TimerItem> stepTimers = [];

    public static GameTimer Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                instance = Node.Create("GameTimer").Add<GameTimer>();
                instance.Node.KeepAcrossScenes();
            }

            return instance;
        }
    }

    /// <summary>False when the name is empty or taken. A repeat count of 0 is endless.</summary>
    public bool Register(
        string? name, float ms, int repeatCount, TimeCallBack? callback, bool IsInvokeAtFirst = false, object? param = null)
    {
        if (string.IsNullOrEmpty(name))
        {
            return false;
        }

        if (IsInvokeAtFirst)
        {
            callback?.Invoke(param, 0, 0);
        }

        if (!m_dicTimer.TryAdd(name, new TimerItem(name, ms, repeatCount, param, callback)))
        {
            return false;
        }

        m_listKey.Add(name);
        if (m_listKey.Count == 1)
        {
            StartTick();
        }

        return true;
    }

    public void UnRegister(string? name)
    {
        if (name is not null && m_dicTimer.Remove(name) && m_listKey.Remove(name) && m_listKey.Count == 0)
        {
            StopTick();
        }
    }

    public bool Contains(string name) => m_dicTimer.ContainsKey(name);

    public TimerItem? TryGetTimerItem(string name) => m_dicTimer.GetValueOrDefault(name);

    public void StartTick() => Enabled = true;

    public void StopTick() => Enabled = false;

    protected override void OnFixedStep()
    {
        // Newest first, over a copy: a callback that unregisters an older timer must not make another one step twice.
        stepTimers.Clear();
        for (var i = m_listKey.Count - 1; i >= 0; i--)
        {
            stepTimers.Add(m_dicTimer[m_listKey[i]]);
        }

        foreach (var timer in stepTimers)
        {
            if (TryGetTimerItem(timer.Name) != timer)
            {
                continue;
            }

            if (timer.IsSpent)
            {
                UnRegister(timer.Name);
            }
            else
            {
                timer.Advance(StepMilliseconds);
            }
        }
    }
}
