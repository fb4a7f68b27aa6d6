namespace Torvane.UI;

/// <summary>The root of every panel, which fills itself in <see cref="OnShow"/> and tidies up in <see cref="OnHide"/>.</summary>
public class UIBase : Component
{
    private const float MoveSeconds = 0.2f;
    private const float HalfScale = 0.5f;
    private const float PopDelay = 0.03f;
    private const float PopSeconds = 0.3f;
    private const float PopOutScale = 0.4f;

    public string? CurrEvent;
    public object? currData;
    public UILayer uiLayer = UILayer.Tag_Mid;
    public bool _needMask;
    public bool isTween = true;
    public UITweenType uiTweenType = UITweenType.scale;
    public List<string> AttentionEvents = [];
    public Material? txtOutlineMat;

    private bool firstSatrt;
    private PanelFade? fade;
    private Tween? transition;

    /// <summary>The end step of the leave animation that is running, if any.</summary>
    private Action? pendingLeave;

    /// <summary>Active, and not on its way out.</summary>
    public bool IsOpen => Node.ActiveSelf && pendingLeave is null;

    /// <summary>Subscriptions that end when the panel has been hidden, or is destroyed.</summary>
    protected Subscriptions WhileShown => Node.GetOrAdd<SubscriptionKeeper>().WhileShown;

    /// <summary>Whether the panel keeps the top bar's counters still while it is open (see <see cref="CounterHold"/>).</summary>
    protected virtual bool HoldsCounters => false;

    private PanelFade Fade => fade ??= new PanelFade(Node);

    public void Show(object[]? args)
    {
        if (HoldsCounters)
        {
            CounterHold.Take(this);
        }

        FinishLeave();
        Node.SetActive(true);
        AnnounceMask(true);
        transition?.Kill();
        transition = StartEnter();
        OnShow(args ?? []);
    }

    /// <summary>Starts the leave animation. To close a panel use <see cref="Close"/>, which also reports it.</summary>
    public void Hide(Action? action = null)
    {
        if (pendingLeave is not null)
        {
            return;
        }

        AnnounceMask(false);
        transition?.Kill();
        StartLeave();
    }

    /// <summary>Closes this panel through the panel manager: <c>closeBtn.OnCancel(Close)</c>.</summary>
    public void Close() => UIManager.GetInstance().CloseUIForms(Node.Name);

    public void HideSelf()
    {
        onlyHide();
        Hide();
    }

    public void onlyHide() => Node.SetActive(false);

    public virtual void onlyShow() => Node.SetActive(true);

    public void CloseShow()
    {
        Log.Guard(OnHide);
        PutAway();
    }

    public void initRect(bool flag)
    {
        if (!firstSatrt)
        {
            firstSatrt = true;
            Node.SetOffsets(Vector2.Zero, Vector2.Zero);
        }
    }

    /// <summary>Runs on every show, as the enter animation starts. The list is never null.</summary>
    protected virtual void OnShow(object[] args)
    {
    }

    /// <summary>Runs after the leave animation; not for <see cref="UITweenType.activeBgScale"/>, nor when the scene goes.</summary>
    protected virtual void OnHide()
    {
    }

    private void AnnounceMask(bool shown)
    {
        if (_needMask)
        {
            GEM.instance.OnEvent(GameEventEnum.Mask_ShowOrHide, shown);
        }
    }

    private Tween? StartEnter()
    {
        switch (uiTweenType)
        {
            case UITweenType.scale:
                Node.LocalScale = new Vector3(HalfScale);
                return Node.TweenScale(1, MoveSeconds).InRealTime();
            case UITweenType.fade:
                Fade.In(txtOutlineMat);
                return null;
            case UITweenType.downToUp:
                Node.LocalPosition = Node.LocalPosition with { Y = -Node.Size.Y };
                return Node.TweenLocalY(0, MoveSeconds).InRealTime();
            case UITweenType.activeBgScale:
                return PopIn(Node.Children[0]);
            default:
                return null;
        }
    }

    private void StartLeave()
    {
        switch (uiTweenType)
        {
            case UITweenType.none:
                CloseShow();
                break;
            case UITweenType.scale:
                Node.LocalScale = new Vector3(HalfScale);
                LeaveAfter(Node.TweenScale(0, MoveSeconds).InRealTime(), CloseShow);
                break;
            case UITweenType.fade:
                FadeOut();
                break;
            case UITweenType.downToUp:
                LeaveAfter(Node.TweenLocalY(-Node.Size.Y, MoveSeconds).InRealTime(), CloseShow);
                break;
            case UITweenType.activeBgScale:
                LeaveAfter(PopOut(Node.Children[0]), PutAway);
                break;
        }
    }

    private void FadeOut()
    {
        if (Fade.Out() is { } linger)
        {
            LeaveAfter(linger, CloseShow);
        }
        else
        {
            PutAway();
        }
    }

    private void PutAway()
    {
        WhileShown.Clear();
        onlyHide();
    }

    private Sequence PopIn(Node body)
    {
        Node.GetOrAdd<CanvasGroup>().Alpha = 1;
        body.SetActive(false);
        body.LocalScale = Vector3.Zero;
        return Tween.Sequence(Node).CallAt(PopDelay, () => body.SetActive(true)).Insert(PopDelay, body.TweenScale(1, PopSeconds));
    }

    private Sequence PopOut(Node body)
    {
        var group = Node.GetOrAdd<CanvasGroup>();
        return Tween.Sequence(Node)
            .Append(Tween.Value(group.Alpha, 0, MoveSeconds, alpha => group.Alpha = alpha))
            .Join(body.TweenScale(PopOutScale, MoveSeconds));
    }

    private void LeaveAfter(Tween animation, Action endStep)
    {
        pendingLeave = endStep;
        transition = animation.Then(FinishLeave);
    }

    private void FinishLeave()
    {
        var endStep = pendingLeave;
        pendingLeave = null;
        endStep?.Invoke();
    }
}
