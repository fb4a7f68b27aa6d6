namespace Torvane;

/// <summary>A text that counts game time down, and calls back at the end.</summary>
public class CountDown : Component
{
    private const float RefreshSeconds = 0.5f;

    public Text m_time = null!;
    public CountDownFormat m_Format = CountDownFormat.H_M_S;

    private Action? Endfun;
    private double EndTime;

    /// <summary>The end on the game clock, whose seconds are real ones; null while nothing is counted down.</summary>
    private double? trueEnd;
    private bool hasResumed;

    public void StartCountDown(float seconds, Action? callback = null)
    {
        Endfun = callback;
        Shop();
        if (seconds > 0)
        {
            EndTime = Time.Now + seconds;
            trueEnd = GameClock.Seconds + seconds;
            DelayFunction.Static_RunFunctionLoop(SetTime, Node, RefreshSeconds, 0);
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>Stops the countdown without its callback.</summary>
    public void Shop()
    {
        trueEnd = null;
        DelayFunction.Static_RemoveRunFunctionLoop(SetTime);
    }

    public void SetTime()
    {
        if (Time.Now > EndTime)
        {
            Shop();
            Endfun?.Invoke();
            return;
        }

        var remaining = (int)(EndTime - Time.Now);
        m_time.Value = m_Format switch
        {
            CountDownFormat.D_H_M_S => CommonFunction.IntChooseTime3(remaining),
            CountDownFormat.H_M_S => CommonFunction.IntChooseTime(remaining),
            CountDownFormat.M_S => CommonFunction.IntChooseTime2(remaining),
            _ => "",
        };
    }

    protected override void OnResumed() => hasResumed = true;

    // The game time moves at most a third of a second a frame, so that after a pause, a stopped process or a machine asleep the text
    // would stay behind by the time away, and end that much late: it takes its true remaining time again, as one started anew would.
    protected override void OnFrame()
    {
        if ((hasResumed || GameClock.FrameWasAway) && trueEnd is { } end)
        {
            EndTime = Time.Now + (end - GameClock.Seconds);
            SetTime();
        }

        hasResumed = false;
    }
}
