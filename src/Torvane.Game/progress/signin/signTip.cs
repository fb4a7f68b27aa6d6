namespace Torvane;

/// <summary>The watcher on the sign-in button: it lights the red dot on a new day, and a press takes that day's sign-in.</summary>
public sealed class signTip : Component
{
    private const string Stamp = "signRefresh";
    private const float AnnounceDelay = 0.2f;

    /// <summary>The button has taken a sign-in that the panel has not applied yet.</summary>
    public static bool isSign;

    public Node tipObj = null!;
    public Button redPointObj = null!;

    protected override void OnStarted()
    {
        redPointObj.OnSelect(Press);
        this.WhileAlive.Listen(GameEventEnum.UISignInTimeRefresh, refreshCallBack);
        if (!Saver.touchTime.TryGetValue(Stamp, out var midnight) || GameTools.CalendarTime() >= midnight)
        {
            refreshCallBack();
        }
        else
        {
            WatchForMidnight();
        }
    }

    private static void Announce() => GEM.instance.OnEvent(GameEventEnum.SignTip, !Saver.isClickRedPoint);

    private void refreshCallBack()
    {
        Saver.isClickRedPoint = false;
        GameTools.tomorrowTime(Stamp);
        WatchForMidnight();
    }

    private void WatchForMidnight()
    {
        tipObj.SetActive(!Saver.isClickRedPoint);
        Tween.After(AnnounceDelay, Announce, this);
        GEM.instance.OnEvent(
            GameEventEnum.TimeThread, timeObjArg.ToMidnight("signTomorrowRefresh", Saver.touchTime[Stamp], GameEventEnum.UISignInTimeRefresh));
    }

    private void Press()
    {
        if (!Saver.isClickRedPoint)
        {
            Saver.isClickRedPoint = isSign = true;
            GEM.instance.OnEvent(GameEventEnum.SignTip, true);
        }

        tipObj.SetActive(false);
        UIManager.GetInstance().ShowUIForms(ConfigName.UISignIn);
    }
}
