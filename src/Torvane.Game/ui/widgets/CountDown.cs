namespace Torvane;

/// <summary>A text that counts game time down, and calls back at the end.</summary>
public class CountDown : Component
{
    private const float RefreshSeconds = 0.5f;

    public Text m_time = null!;
    public CountDownFormat m_Format = CountDownFormat.H_M_S;

    private Action? Endfun;
    private double EndTime;

    public void StartCountDown(float seconds, Action? callback = null)
    {
        Endfun = callback;
        Shop();
        if (seconds > 0)
        {
            EndTime = Time.Now + seconds;
            DelayFunction.Static_RunFunctionLoop(SetTime, Node, RefreshSeconds, 0);
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>Stops the countdown without its callback.</summary>
    public void Shop() => DelayFunction.Static_RemoveRunFunctionLoop(SetTime);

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
}
