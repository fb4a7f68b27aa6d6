/*
 * Plays a reveal in two timed stages for each hero argument the panel is opened with. Init fills
 * the texts and picture, hides the body and speech bubble, locks the closing button and starts the
 * rarity's empty stage. When that clip's length has passed, the hero fades in from black, the
 * button unlocks, and the bubble follows once the fade ends. Dismissing closes the panel and
 * raises CollectRed.
 */
namespace Torvane;

/// <summary>Reveals a hero that the player has just been given, on a stage lit by its rarity.</summary>
public sealed class UISecondAward : UIBase
{
    /// <summary>The stage's states, each followed by the rarity: the stage appearing, and the stage with the hero.</summary>
    public const string StageState = "StageAN", ShowState = "ShowStageAN";

    public const string Talking = "talking";

    private const float LightSeconds = 0.3f;

    public Button maskBtn = null!;
    public Text roleName = null!;
    public Text rankName = null!;
    public Text fightValue = null!;
    public headObj head = null!;
    public Image bodyImg = null!;
    public Animator stageAnimator = null!;

    /// <summary>The speech bubble.</summary>
    public Animator animator = null!;
    public Text animatorText = null!;

    private int lastTextId;

    /// <summary>
    /// The rarity is appended to the state names, so rarity 3 plays "StageAN3" and then
    /// "ShowStageAN3"; the stage's animator needs both states for each rarity in the table.
    /// </summary>
    public static int HeroRare(heroArg hero) => Tables.Row<heroInfo>(hero.id).rarity;

    public void Init(heroArg hero)
    {
        // Stops a reveal still in progress, whose delayed second stage would otherwise show the
        // body and unlock closing too early. The fade runs on bodyImg, so it is killed separately.
        this.KillTweens();
        bodyImg.KillTweens();
        showBody(hero);
        maskBtn.OnSelect(Dismiss);
        AllowClosing(false);
        PlayStageAni(hero);
    }

    public void showBody(heroArg hero)
    {
        var des = Saver.GetHeroDesData(hero);
        head.initHeroPic(des.info, false, des);
        (roleName.Value, rankName.Value) = (des.heroName, hero.heroScore);
        fightValue.Value = $"{(int)Saver.CombatValue(hero)}";
        UIHelper.SetSprite(bodyImg, des.bodyPic, isNativeSize: true);
        bodyImg.Node.SetActive(false);
        animator.Node.SetActive(false);
        animatorText.Value = RecruitLines.Draw(ref lastTextId);
    }

    public void PlayStageAni(heroArg hero)
    {
        var state = StageState + HeroRare(hero);
        stageAnimator.Node.SetActive(true);
        stageAnimator.Play(state);
        // The wait is the clip's own length, so changing the animation also moves the hero's
        // entrance.
        Tween.After(Tools.GetLengthByName(stageAnimator, state), () => PlayStageShowAni(hero), this);
    }

    public void PlayStageShowAni(heroArg hero)
    {
        bodyImg.Node.SetActive(true);
        // Black tints the picture to a silhouette, and white gives its own colours back.
        bodyImg.Color = Color.Black;
        bodyImg.TweenColor(Color.White, LightSeconds).Then(() =>
        {
            animator.Node.SetActive(true);
            animator.SetTrigger(Talking);
        });
        stageAnimator.Play(ShowState + HeroRare(hero));
        // Closing is possible from the start of the fade, 0.3 seconds before the bubble appears.
        AllowClosing(true);
    }

    protected override void OnShow(object[] args)
    {
        foreach (var hero in args.OfType<heroArg>())
        {
            Init(hero);
        }
    }

    private void AllowClosing(bool allowed)
    {
        maskBtn.Node.SetActive(allowed);
        maskBtn.Interactable = allowed;
    }

    private void Dismiss()
    {
        Close();
        GEM.instance.OnEvent(GameEventEnum.CollectRed);
    }
}
