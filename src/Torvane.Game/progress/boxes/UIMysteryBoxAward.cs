/*
 * Presents one hero in two steps, a build-up clip and then the lit picture with a talking mascot.
 * OnShow passes the hero to Init, which fills the page and starts the build-up; its end leads to
 * LightUp, an earlier tap to Skip. Both switch the stage to its showing state and lead to
 * canClose, which turns the next tap from skipping into leaving. Hiding the page raises the event
 * on which the opened slot redraws itself.
 */
namespace Torvane;

/// <summary>Reveals the hero of a box on a stage. The first tap skips the build-up; the next one closes.</summary>
public sealed class UIMysteryBoxAward : UIBase
{
    /// <summary>The stage's states; the hero's rarity is appended.</summary>
    public const string BuildUp = "StageAN", Showing = "ShowStageAN";

    /// <summary>The trigger that makes the mascot and its bubble pop up.</summary>
    public const string Talking = "talking";

    private const string TitleTemplate = "恭喜获得新<color=#{0}>{1}</color>选手";
    private const string SecondBoxGuideId = "34";
    private const float GuideDelay = 0.2f;
    private const float LightUpSeconds = 0.3f;
    private const float CloseDelay = 0.5f;

    /// <summary>What the rarities are called, from the rarest.</summary>
    public static readonly string[] StarNames = ["殿堂", "明星", "职业", "路人"];

    private static readonly string[] StarColor = ["ea8934", "8e56c2", "5f99ea", "71db64"];

    public Text awardTitleText = null!;
    public Animator stageAnimator = null!;

    /// <summary>On the mascot and its bubble.</summary>
    public Animator animator = null!;
    public Button maskBtn = null!;
    public Image bodyImg = null!;
    public Text animatorText = null!;
    public headObj head = null!;
    public Text roleName = null!;
    public Image rankIcon = null!;
    public Text rankName = null!;
    public Text fightValue = null!;

    /// <summary>
    /// The pending step: first the end of the build-up, then the release of canClose. Skip cancels
    /// whichever is waiting.
    /// </summary>
    private Tween? doSequence1;
    private heroArg? _heroArg;
    /// <summary>
    /// Runs from 1, the rarest, to 4; it is appended to the names of the stage's states, and less
    /// one it indexes the names and colours.
    /// </summary>
    private int rare;
    private int lastTextId;
    private bool canClose;

    protected override void OnShow(object[] args)
    {
        canClose = false;
        if (args.OfType<heroArg>().LastOrDefault() is { } hero)
        {
            Init(hero);
        }

        GameTools.NewGuide("1stGetHero");
    }

    protected override void OnHide() => GEM.instance.OnEvent(GameEventEnum.UpdateMysteryBoxByTag);

    private void Init(heroArg hero)
    {
        _heroArg = hero;
        var des = Saver.GetHeroDesData(hero);
        rare = des.star;
        // A star of 2 gives index 1, and so the colour 8e56c2 and the name 明星.
        awardTitleText.Value = string.Format(TitleTemplate, StarColor[rare - 1], StarNames[rare - 1]);
        // Read now and not after the delay, so the guide gets the state from the moment the page
        // was filled.
        var boxesOpened = Saver.IsTriggeredGuide(SecondBoxGuideId) ? 1 : 0;
        Tween.After(GuideDelay, () => GameTools.OpenGuide(() => GameTools.NewGuide("OpenBox", boxesOpened)), this);
        ShowBody(hero, des);
        PlayStageAni();
        InitTalking();
        maskBtn.Clicked.Set(OnTap);
    }

    private void ShowBody(heroArg hero, heroDesArg des)
    {
        head.initHeroPic(des.info, false, des);
        roleName.Value = des.heroName;
        rankName.Value = hero.heroScore ?? "";
        UIHelper.SetSprite(rankIcon, HeroDisplay.RankPicture(hero.heroScore));
        fightValue.Value = $"{Saver.CombatValue(hero)}";
        UIHelper.SetSprite(bodyImg, des.bodyPic);
        // The body and the mascot stay hidden during the build-up, until LightUp or Skip shows
        // them.
        bodyImg.Node.SetActive(false);
        animator.Node.SetActive(false);
        animatorText.Value = RecruitLines.Draw(ref lastTextId);
    }

    private void PlayStageAni()
    {
        stageAnimator.Play(BuildUp + rare);
        // Waits for the length of the clip just started, so the picture lights up as the build-up
        // ends.
        doSequence1 = Tween.After(Tools.GetLengthByName(stageAnimator, BuildUp + rare), LightUp, this);
    }

    private void LightUp()
    {
        // The body starts black and reaches full colour in 0.3 seconds, when the mascot pops up.
        // Closing is allowed after 0.5 seconds; a tap before that still goes to Skip, which
        // completes the picture at once.
        TakeTheStage(Color.Black);
        bodyImg.TweenColor(Color.White, LightUpSeconds).Then(() =>
        {
            animator.Node.SetActive(true);
            animator.SetTrigger(Talking);
        });
        doSequence1 = Tween.After(CloseDelay, () => canClose = true, this);
    }

    private void TakeTheStage(Color bodyColor)
    {
        // A brightening still under way would go on changing the colour that is set next.
        bodyImg.KillTweens();
        bodyImg.Color = bodyColor;
        bodyImg.Node.SetActive(true);
        stageAnimator.Play(Showing + rare);
    }

    private void OnTap()
    {
        if (!canClose)
        {
            Skip();
        }
        else if (IsOpen)
        {
            Leave();
        }
    }

    private void Skip()
    {
        // Otherwise a pending LightUp would start the picture again from black after the skip.
        doSequence1?.Kill();
        TakeTheStage(Color.White);
        // After a skip the mascot stands there at once, without the talking trigger.
        InitTalking();
        animator.Node.SetActive(true);
        canClose = true;
    }

    /// <summary>Puts the mascot and its bubble back at their full size.</summary>
    private void InitTalking() => animator.Stop();

    private void Leave()
    {
        GEM.instance.OnEvent(GameEventEnum.CollectRed);
        GameTools.NewGuide("CloseBox");
        Close();
        // The rise page is opened only after this one was closed, and is given the hero and this
        // page's sibling index.
        if (_heroArg is not null && UIMysteryBoxRise.HasOfferFor(_heroArg))
        {
            UIManager.GetInstance().ShowUIForms(ConfigName.UIMysteryBoxRise, null, _heroArg, Node.SiblingIndex);
        }
    }
}
