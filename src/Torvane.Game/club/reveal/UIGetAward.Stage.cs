/*
 * Plays the turning of a card as a chain of animations and events. A face-down card flies forward
 * and bursts; when that clip ends, cardOpenAnimal raises PlayStageAni, which prepares the hero,
 * plays the build-up and then LightUp. LightUp raises UIGetAwardShowCardAnimal, and
 * showCardCallBack decides what a tap on the mask does. The data passed along is a cardArg, or a
 * bare heroArg when RevealHero starts the chain. ClearStage comes before each start, so leftovers
 * of the last hero cannot show.
 */
namespace Torvane;

// Turning a card: it comes forward and bursts, and its hero steps onto a stage that fits the rarity.
public sealed partial class UIGetAward
{
    /// <summary>The stage's states, each followed by a rarity: the build-up, and the hero on show.</summary>
    public const string BuildUpState = "StageAN";
    public const string ShowState = "ShowStageAN";
    public const string Talking = "talking";

    private const float LightUpSeconds = 0.3f;

    public Node openCardPos = null!;
    public Vector2 openCardSize;
    public float openCardTime;
    public Node part2 = null!;
    public cardOpenAnimal animaObj = null!;
    public Image animaObjMask = null!;
    public Button maskBtn = null!;
    public Image bodyImg = null!;

    /// <summary>The hero's name plate and speech bubble.</summary>
    public Animator animator = null!;
    public Text animatorText = null!;
    public Text heroName = null!;
    public Text heroLane = null!;
    public Image heroTier = null!;
    public Animator stageAnimator = null!;

    /// <summary>
    /// Kept on the panel because RecruitLines.Draw takes it by reference, so what one draw leaves
    /// here reaches the next.
    /// </summary>
    private int lastTextId;

    private void showPart2(cardArg card)
    {
        OpenStage();
        // A known hero skips flight and burst. The event puts the card back and binds the mask's
        // tap at once, and the backdrop is shown here because Burst, which otherwise does it, does
        // not run.
        if (card.KnownHero is not null)
        {
            GEM.instance.OnEvent<object?>(GameEventEnum.UIGetAwardShowCardAnimal, card);
            ShowBackdrop();
            PlayStageAni(card);
        }
        else
        {
            card.linkObj!.Present(openCardPos.Position, openCardSize, openCardTime, () => Burst(card));
        }
    }

    private void RevealHero(heroArg hero)
    {
        OpenStage();
        Burst(hero);
    }

    private void OpenStage()
    {
        ClearStage();
        part2.SetActive(true);
    }

    private void ShowBackdrop()
    {
        animaObjMask.Node.SetActive(true);
        animaObj.Node.SetActive(true);
    }

    private void Burst(object data)
    {
        ShowBackdrop();
        Sfx.Play("chouka.mp3");
        // The data rides along with the clip: cardOpenAnimal hands it back in PlayStageAni once
        // Turn has ended.
        animaObj.showPlay(cardOpenAnimal.Turn, isLoop: false, data);
    }

    private void PlayStageAni(object? data)
    {
        var card = data as cardArg;
        // Only a card goes through Saver.selectHero; a bare hero is shown as it was given.
        var rarity = showBody(card is null ? (heroArg)data! : Draw(card));
        stageAnimator.Node.SetActive(true);
        stageAnimator.Play(BuildUpState + rarity);
        // State and rarity form the clip's name, so rarity 3 plays StageAN3, and the wait lasts as
        // long as that clip. The timer belongs to bodyImg so that ClearStage, by killing its
        // tweens, also cancels a LightUp still to come.
        Tween.After(Tools.GetLengthByName(stageAnimator, BuildUpState + rarity), () => LightUp(card, rarity), bodyImg);
    }

    private heroArg Draw(cardArg card)
    {
        var hero = Saver.selectHero(card.search!.index, card.selectHeroIndex, lookChange: -1);
        // Card and count are redrawn after selectHero, so that both show the state it leaves
        // behind.
        card.linkObj?.showWitch();
        ShowLooks(card.search);
        return hero;
    }

    /// <summary>Gets the hero ready behind the scenes, and returns its rarity.</summary>
    private int showBody(heroArg hero)
    {
        var des = Saver.GetHeroDesData(hero);
        UIHelper.SetSprite(bodyImg, des.bodyPic, isNativeSize: true);
        UIHelper.SetSprite(heroTier, HeroDisplay.RankPicture(hero.heroScore));
        (heroName.Value, heroLane.Value) = (des.heroName, des.fullRoad);
        animatorText.Value = RecruitLines.Draw(ref lastTextId);
        return des.info.rarity;
    }

    private void LightUp(cardArg? card, int rarity)
    {
        Sfx.Play("jinji.mp3");
        bodyImg.Node.SetActive(true);
        // A black tint turns the picture into a silhouette and white gives it its own colours; the
        // speech bubble waits for that fade to end.
        bodyImg.Color = Color.Black;
        bodyImg.TweenColor(Color.White, LightUpSeconds).Then(() =>
        {
            animator.Node.SetActive(true);
            animator.SetTrigger(Talking);
        });
        // This is null for a bare hero, which makes the mask's tap close the whole panel instead
        // of opening the hero's details. It comes before the mask appears, so the tap is already
        // bound.
        GEM.instance.OnEvent<object?>(GameEventEnum.UIGetAwardShowCardAnimal, card);
        stageAnimator.Play(ShowState + rarity);
        maskBtn.Node.SetActive(true);
    }

    private void showCardCallBack(object? data)
    {
        var card = data as cardArg;
        // The card returns to its place while the stage still covers it, so it lies there once the
        // stage is cleared.
        card?.linkObj?.PutBack();
        maskBtn.OnSelect(() =>
        {
            ClearStage();
            if (card is null)
            {
                Close();
            }
            else
            {
                UIManager.GetInstance().ShowUIForms(ConfigName.UIHeroDesPanel, null, card, Node.SiblingIndex);
            }
        });
    }

    private void ClearStage()
    {
        // Tweens go first, since a pending LightUp or fade would switch parts on again after the
        // loop has hidden them.
        bodyImg.KillTweens();
        foreach (var part in (Component[])[bodyImg, maskBtn, animaObj, animaObjMask, stageAnimator, animator])
        {
            part.Node.SetActive(false);
        }

        part2.SetActive(false);
    }
}
