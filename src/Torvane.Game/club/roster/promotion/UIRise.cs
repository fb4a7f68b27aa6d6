/*
 * Shows whether a hero can be promoted and, on confirmation, carries the promotion out. OnShow
 * gets the check's result from Saver.boolRiseHero, and Fill turns it into texts, pictures and a
 * confirm button whose handler keeps that same result. Promote hands it to Saver.riseHero, plays
 * the clip and, after 1.2 seconds, opens the celebration with the result and the promoted hero.
 */
namespace Torvane;

/// <summary>Promotes a hero to the next tier by consuming a second copy, or says why it cannot.</summary>
public sealed class UIRise : UIBase
{
    public const string PromotionClip = "jinjiAn";

    private const float CelebrationDelay = 1.2f;

    public RiseDes[] panelDes = [];
    public Text textDes = null!;

    /// <summary>The copy that is consumed; grey when there is none to spare.</summary>
    public headObj head = null!;
    public Text currQuality = null!;
    public Text nextQuality = null!;
    public Image currRankImg = null!;
    public Image nextRankImg = null!;
    public Button sureBtn = null!;
    public Button closeBtn = null!;
    public animalTools animal = null!;

    /// <summary>From the promotion on the panel takes no more taps: the celebration closes it.</summary>
    private bool hasPromoted;

    protected override void OnShow(object[] args)
    {
        hasPromoted = false;
        animal.Node.SetActive(false);
        Fill(Saver.boolRiseHero(args.OfType<heroArg>().Last()));
        closeBtn.Interactable = true;
        closeBtn.OnCancel(Close);
        // An int argument is the sibling index of the panel to lie above: 4 puts this one at 5.
        // Without one the order is left alone.
        foreach (var below in args.OfType<int>())
        {
            Node.SiblingIndex = below + 1;
        }
    }

    private void Fill(riseArg rise)
    {
        head.initHeroPic(rise.des.info, isHeroFetters: false, rise.des);
        head.setGrep(rise.canRise);
        // A refusal that still names a copy to consume selects the second text; a refusal without
        // one, or a permitted promotion, selects the first.
        var areCopiesBusy = !rise.canRise && rise.consumeHero is not null;
        textDes.Value = panelDes.First(prompt => prompt.canRise == rise.canRise).des[areCopiesBusy ? 1 : 0];
        currQuality.Value = rise.currRise.des;
        nextQuality.Value = rise.nextRise?.des ?? "";
        UIHelper.SetSprite(currRankImg, HeroDisplay.RankPicture(rise.currRise.des));
        UIHelper.SetSprite(nextRankImg, HeroDisplay.RankPicture(rise.nextRise?.des));
        sureBtn.Node.SetActive(rise.canRise);
        sureBtn.Clicked.Set(() => Promote(rise));
    }

    private void Promote(riseArg rise)
    {
        if (hasPromoted || !IsOpen)
        {
            return;
        }

        // Set before riseHero runs, so that a second tap cannot promote again during the delay.
        hasPromoted = true;
        closeBtn.Interactable = false;
        var hero = Saver.riseHero(rise, isSpecial: false);
        Sfx.Select();
        animal.showPlay(PromotionClip, isLoop: false, hero);
        Sfx.Play("jinji.mp3");
        Tween.After(CelebrationDelay, () => UIManager.GetInstance().ShowUIForms(ConfigName.UIUpgradeHero, null, rise, hero), this);
    }
}
