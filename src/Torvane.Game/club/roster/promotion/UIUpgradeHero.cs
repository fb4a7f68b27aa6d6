/*
 * Runs two timelines side by side once the panel opens. One plays the stage entrance for the
 * hero's rarity and then reveals the body picture; the other swaps the old tier and level limit
 * for the new ones and only then lets the player leave. OnShow sets rare before either starts,
 * because the clip names end in it. Leave closes this panel and the promotion panel, and brings
 * the stage to its final state.
 */
namespace Torvane;

/// <summary>Celebrates a promotion, given its <see cref="riseArg"/> and the promoted <see cref="heroArg"/>.</summary>
public sealed class UIUpgradeHero : UIBase
{
    /// <summary>Followed by the rarity: the stage lights up.</summary>
    public const string EntranceClip = "StageAN";

    /// <summary>Followed by the rarity: the hero stands on the stage.</summary>
    public const string ShowClip = "ShowStageAN";

    private const float RevealSeconds = 0.3f;
    private const float TierDelay = 0.5f;
    private const float PopSeconds = 0.2f;
    private const float PopScale = 2;

    public Animator stageAnimator = null!;
    public Button maskBtn = null!;
    public Image bodyImg = null!;

    /// <summary>What the hero says.</summary>
    public Text animatorText = null!;
    public headObj head = null!;
    public Text roleName = null!;
    public Text rankName = null!;
    public Image rankImg = null!;

    /// <summary>The level limit.</summary>
    public Text fightValue = null!;
    public Node clickTxt = null!;

    private Sequence? doSequence1;
    private int rare;
    private int lastTextId;

    protected override void OnShow(object[] args)
    {
        var (rise, curHero) = ((riseArg)args[0], (heroArg)args[1]);
        var des = Saver.GetHeroDesData(curHero);
        rare = des.star;
        head.initHeroPic(des.info, isHeroFetters: false, des);
        roleName.Value = des.heroName;
        animatorText.Value = RecruitLines.Draw(ref lastTextId);
        AllowLeaving(false);
        maskBtn.Clicked.Set(Leave);
        PlayStage(des.bodyPic);
        PlayTierChange(rise.currRise, curHero);
    }

    protected override void OnHide() => GEM.instance.OnEvent(GameEventEnum.UpdateMysteryBoxByTag);

    /// <summary>
    /// Applies the change, then scales the text to 2 and back to 1, which adds 0.4 seconds to the
    /// sequence.
    /// </summary>
    private static void Pop(Sequence sequence, Text text, Action change) =>
        sequence.Call(change).Append(text.Node.TweenScale(PopScale, PopSeconds)).Append(text.Node.TweenScale(1, PopSeconds));

    private void PlayStage(string bodyPic)
    {
        UIHelper.SetSprite(bodyImg, bodyPic);
        bodyImg.Node.SetActive(false);
        // Black is where the reveal starts: the tween to white brings out the picture's own
        // colours.
        bodyImg.Color = Color.Black;
        stageAnimator.Play(EntranceClip + rare);
        doSequence1 = Tween.Sequence(this)
            .Wait(stageAnimator.LengthOf(EntranceClip + rare))
            .Call(ShowHero)
            .Append(bodyImg.TweenColor(Color.White, RevealSeconds));
    }

    private void ShowHero()
    {
        bodyImg.Node.SetActive(true);
        stageAnimator.Play(ShowClip + rare);
    }

    /// <summary>
    /// Leaving is allowed after 0.5 + 2 × 0.4 = 1.3 seconds, however long the entrance clip is. The
    /// old values come from the check's current tier, the new ones from the promoted hero.
    /// </summary>
    private void PlayTierChange(scoreInfo oldTier, heroArg hero)
    {
        ShowTier(oldTier.des);
        fightValue.Value = $"{oldTier.levelLimit}";
        var sequence = Tween.Sequence(this).Wait(TierDelay);
        Pop(sequence, rankName, () => ShowTier(hero.heroScore));
        Pop(sequence, fightValue, () => fightValue.Value = $"{HeroDisplay.LevelLimit(hero)}");
        sequence.Call(() => AllowLeaving(true));
    }

    private void ShowTier(string heroScore)
    {
        rankName.Value = heroScore;
        UIHelper.SetSprite(rankImg, HeroDisplay.RankPicture(heroScore));
    }

    private void AllowLeaving(bool allowed)
    {
        clickTxt.SetActive(allowed);
        maskBtn.Node.SetActive(allowed);
    }

    private void Leave()
    {
        Close();
        UIManager.GetInstance().CloseUIForms(ConfigName.UIRisePanel);
        // The entrance may still be playing here. Killing its sequence drops the pending steps, so
        // the lines below set their end result directly: the hero visible, in full colour, with
        // the show clip playing.
        doSequence1?.Kill();
        bodyImg.Color = Color.White;
        ShowHero();
    }
}
