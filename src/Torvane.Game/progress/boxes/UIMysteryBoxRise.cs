namespace Torvane;

/// <summary>The advert offer after a high box: promote a hero who is new to the club, or give a duplicate back and open again.</summary>
public sealed class UIMysteryBoxRise : UIBase
{
    private const string PromotePlacement = "10021";
    private const string ReopenPlacement = "10022";
    private const float PromotionSeconds = 1.2f;

    /// <summary>
    /// What the offer says of a duplicate at the last tier, who is no one's promotion: a copy rises only with one of its own tier.
    /// </summary>
    public const string TopTierReopen = "退回这名选手，免费再开一次同样的盲盒。\n他已是最高品阶，留下也不能再晋级。";

    public Text titleText = null!;
    public RiseDes[] panelDes = [];
    public Text textDes = null!;
    public headObj head = null!;
    public Text heroName = null!;
    public Node riseContentGO = null!;
    public Text reopenText = null!;
    public Text currQuality = null!;
    public Text nextQuality = null!;
    public Image currBadge = null!;
    public Image nextBadge = null!;
    public AdControler adBtn = null!;
    public Text btnText = null!;
    public Button closeBtn = null!;
    public animalTools animal = null!;

    /// <summary>Whether the box just opened earns an offer. A new hero at the last tier has nowhere to rise to.</summary>
    public static bool HasOfferFor(heroArg hero) =>
        Saver.curMysteryIsHigh && (!Saver.curMysteryHeroHasNewHero || Saver.boolRiseHero(hero).hasNextLv);

    protected override void OnShow(object[] args)
    {
        foreach (var below in args.OfType<int>())
        {
            Node.SiblingIndex = below + 1;
        }

        foreach (var hero in args.OfType<heroArg>())
        {
            init(hero, Saver.curMysteryHeroHasNewHero);
        }

        closeBtn.OnCancel(Close);
        animal.Node.SetActive(false);
    }

    private static void ShowTier(scoreInfo? tier, Text name, Image badge)
    {
        name.Value = tier?.des ?? "";
        UIHelper.SetSprite(badge, HeroDisplay.RankPicture(tier?.des));
    }

    private void init(heroArg hero, bool isNew)
    {
        var rise = Saver.boolRiseHero(hero);
        var texts = panelDes.First(entry => entry.canRise == isNew).des;
        titleText.Value = isNew ? "选手晋级" : "重开盲盒";
        head.initHeroPic(rise.des.info, false, rise.des);
        head.setGrep(rise.canRise);
        heroName.Value = hero.heroName;
        textDes.Value = texts[0];
        riseContentGO.SetActive(isNew);
        reopenText.Node.SetActive(!isNew);
        reopenText.Value = isNew ? "" : texts[rise.hasNextLv || texts.Length < 3 ? 1 : 2];
        ShowTier(rise.currRise, currQuality, currBadge);
        ShowTier(rise.nextRise, nextQuality, nextBadge);
        btnText.Value = isNew ? "晋级" : "重开";
        adBtn.transformAdCallback(isNew ? () => Promote(hero) : () => Reopen(hero), isNew ? PromotePlacement : ReopenPlacement);
    }

    private void Reopen(heroArg hero)
    {
        // The button stays within reach while the panel shrinks away, and the hero can be given back only once.
        adBtn.adButton.Clicked.Clear();
        Saver.ReopenLastMysteryBox(hero);
        Close();
    }

    private void Promote(heroArg hero)
    {
        var rise = Saver.boolRiseHero(hero) with { consumeHero = hero };
        var promoted = Saver.riseHero(rise, isSpecial: true);
        Sfx.Select();
        animal.Node.SetActive(true);
        animal.showPlay("jinjiAn", isLoop: false);
        Sfx.Play("jinji.mp3");
        Tween.After(PromotionSeconds, () => ShowPromotion(rise, promoted), this);
    }

    private void ShowPromotion(riseArg rise, heroArg promoted)
    {
        UIManager.GetInstance().ShowUIForms(ConfigName.UIUpgradeHero, null, rise, promoted);
        Close();
    }
}
