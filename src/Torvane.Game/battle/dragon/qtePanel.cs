namespace Torvane;

/// <summary>The strike at the big dragon: stop the sweeping cursor in the mark before the time runs out.</summary>
public sealed class qtePanel : UIBase
{
    /// <summary>A cursor that stops left of this hits.</summary>
    public const float HitBelow = -221;

    /// <summary>What the player does: one tap of the button, neither a hold nor a wait, while the cursor is in the mark.</summary>
    public const string Hint = "指针进入金色区域时，点一下斩龙！";

    public const float StrikeSeconds = 0.6f;
    public const float IntroSeconds = 1.75f;
    public const string Intro = "QTETitleAn", Success = "qteSuccessAn", Failure = "qteFailAn";
    public const string Sweep = "cursorMoveAn", GuidedSweep = "cursorMoveGuideAn";

    /// <summary>The clips of the dragon; the strike effect has only the second.</summary>
    public const string Raging = "1", Struck = "2";

    private const float TimeLimit = 5;
    private const float ClockDelay = 0.5f;
    private const float GuideWaitSeconds = 2;
    private const float RefillSeconds = 1;
    private const float VerdictSeconds = 1.417f;
    private const float FadeSeconds = 2;

    /// <summary>Until this guide has run there is no time limit.</summary>
    public string QTEPaneGuide = "9";

    public Button skillBtn = null!;
    public Image barImg = null!;
    public Skeleton bigDragonSpine = null!;
    public Skeleton atkAn = null!;
    public Image cursor = null!;
    public Image bloodImg = null!;
    public Node Panel = null!;
    public Node QTETitleAn = null!;

    /// <summary>The dragon's health. It belongs to no map.</summary>
    public AllAttribute bigDragon = null!;

    public List<AllAttribute> enemyAll = [];

    /// <summary>The player has pressed.</summary>
    public bool isCut;

    public bool isTriggerGuide;

    /// <summary>The tutorial variant accepts a press by now.</summary>
    public bool canClick;

    private bool isTimeOut;

    /// <summary>Whether a press would count now.</summary>
    public bool AwaitsPress => skillBtn.Interactable && !isCut && !isTimeOut && (canClick || !isTriggerGuide);

    public bool IsOnTarget => cursor.Node.LocalPosition.X < HitBelow;

    private Animator CursorMotion => cursor.Node.Require<Animator>();

    public void qteStartAsync(float timeNum)
    {
        atkAn.Node.SetActive(false);
        isCut = false;
        skillBtn.Interactable = true;
        bigDragonSpine.Play(Raging, loop: true);
        CursorMotion.Enabled = true;
        CursorMotion.Play(isTriggerGuide ? GuidedSweep : Sweep);
        if (isTriggerGuide)
        {
            Tween.After(GuideWaitSeconds, () => canClick = true, this);
            return;
        }

        Tween.Sequence(this)
            .Wait(ClockDelay).Append(barImg.Node.TweenScaleX(0, timeNum).Eased(Ease.Linear)).Call(RunOutOfTime)
            .Wait(RefillSeconds).Append(barImg.Node.TweenScaleX(1, RefillSeconds));
    }

    public void stopCursorAnAsync()
    {
        if (!AwaitsPress)
        {
            return;
        }

        isCut = true;
        CursorMotion.Enabled = false;
        if (IsOnTarget)
        {
            atkAn.Node.SetActive(true);
            atkAn.Play(Struck);
            Tween.After(StrikeSeconds, Slay, this);
        }
        else
        {
            Announce(success: false);
        }
    }

    /// <summary>Fades everything out, puts the content away, and restores the colours out of sight.</summary>
    public void transparentPanel(Node obj, float duration)
    {
        skillBtn.Interactable = false;
        foreach (var graphic in obj.GetAllInChildren<Graphic>())
        {
            graphic.TweenAlpha(0, duration).Then(() =>
            {
                graphic.TweenAlpha(1, 2 * duration);
                Panel.SetActive(false);
            });
        }
    }

    protected override void OnStarted()
    {
        (isCut, canClick) = (false, false);
        isTriggerGuide = !Saver.IsTriggeredGuide(QTEPaneGuide);
        GameTools.NewGuide("QTEPanel");
        skillBtn.OnSelect(stopCursorAnAsync);
        Panel.SetActive(true);
        MyDebug.Log("开始qte！");
        QTETitleAn.Require<Animator>().Play(Intro);
        Tween.After(IntroSeconds, () => qteStartAsync(TimeLimit), this);
    }

    /// <summary>Only a skip closes this panel, and then no result is to follow.</summary>
    protected override void OnHide() => this.KillTweens();

    private void RunOutOfTime()
    {
        if (!isCut)
        {
            isTimeOut = true;
            Announce(success: false);
        }
    }

    private void Slay()
    {
        Sfx.Play("hit.mp3");
        bigDragonSpine.Play(Struck);
        Announce(success: true);
        GameTools.transportTaskRedArg("击杀大龙");
        Tween.After(VerdictSeconds, KillDragon, this);
    }

    private void KillDragon()
    {
        bigDragon.BloodNum = 0;
        bigDragon.SetBloodSliderAndText();
        bigDragon.HideBloodBar();
        bigDragon.SetStatus(Status.Death);
    }

    private void Announce(bool success)
    {
        QTETitleAn.Require<Animator>().Play(success ? Success : Failure);
        GEM.instance.OnEvent(GameEventEnum.SpecialEventResult, success);
        Tween.After(VerdictSeconds, () => transparentPanel(Node, FadeSeconds), this);
    }
}
