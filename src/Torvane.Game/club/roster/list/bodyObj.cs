namespace Torvane;

/// <summary>The hero card. A tap opens the hero's detail or, while the list is in batch mode, picks the hero for termination.</summary>
public sealed class bodyObj : Component
{
    private const float FadeSeconds = 1;

    /// <summary>Everything that is drawn; hidden while the pictures load.</summary>
    public Node face = null!;
    public Image bodyBgImg = null!;

    /// <summary>Its parent holds the caption too.</summary>
    public Text battleNum = null!;
    public Text lvText = null!;

    /// <summary>The hero's name.</summary>
    public Text qualityText = null!;

    /// <summary>The mark of a hero who can be promoted.</summary>
    public Node riseUpTrans = null!;
    public Text roadText = null!;
    public Image bodyImg = null!;
    public Button btn = null!;
    public Image rankImg = null!;
    public Image cardSelectImg = null!;
    public Stars stars = null!;
    public bool isMutiSelectHero;

    private List<Graphic> showFade = [];
    private float fadeValue;
    private bool isSelect;

    public heroDesArg? heroDes { get; private set; }

    public heroArg? curHeroArg { get; private set; }

    /// <summary>Shows a hero whose card answers taps, and follows its level-ups.</summary>
    public void Init(heroArg arg)
    {
        showHero(arg, canClick: true);
        this.WhileAlive.Listen<heroArg>(GameEventEnum.RiseHero, OnLevelUp);
        this.WhileAlive.Listen(GameEventEnum.UIHeroBackClick, () => isSelect = false);
        this.WhileAlive.Listen<bool>(GameEventEnum.IsMutiPointerHero, OnBatchMode);
    }

    /// <summary>Without <paramref name="canClick"/> the card hides its combat value and lets taps through to what it lies on.</summary>
    public async void showHero(heroArg hero, bool canClick)
    {
        curHeroArg = hero;
        var des = heroDes = Saver.GetHeroDesData(hero);
        hero.attributeGrowDic = des.growAttrDic;
        face.SetActive(false);
        ShowPicked(hero.isSelect);
        ShowLabels(des, canClick);
        ShowRiseMark(canClick && Saver.boolRiseHero(hero).canRise);
        btn.Clicked.Set(OnTap);
        btn.Image.RaycastTarget = canClick;

        var (background, body) = (GameTools.loadT<Sprite>(HeroDisplay.CardBackground(des.star)), GameTools.loadT<Sprite>(des.uiHeroPic));
        var pictures = (await background, await body);

        // A list cell may have been given another hero meanwhile.
        if (this.IsAlive() && heroDes == des)
        {
            (bodyBgImg.Sprite, bodyImg.Sprite) = pictures;
            face.SetActive(true);
        }
    }

    public void SetRankImg() => UIHelper.SetSprite(rankImg, HeroDisplay.RankPicture(curHeroArg?.heroScore));

    /// <summary>Fades the promotion mark out and in until the card is hidden.</summary>
    public void loopFade()
    {
        var fades = showFade.ConvertAll(graphic => graphic.TweenAlpha(fadeValue, FadeSeconds));
        fadeValue = 1 - fadeValue;
        fades.LastOrDefault()?.Then(loopFade);
    }

    protected override void OnDisabled() => showFade.ForEach(graphic => graphic.KillTweens());

    private void ShowLabels(heroDesArg des, bool withCombatValue)
    {
        qualityText.Value = des.heroName;
        roadText.Value = des.simpleRoad;
        stars.SetStarsNum(HeroDisplay.StarsOf(des.star));
        SetRankImg();
        ShowValues(des.heroArg_);
        battleNum.Node.Parent!.SetActive(withCombatValue);
    }

    private void ShowValues(heroArg hero)
    {
        lvText.Value = $"{hero.lv}";
        battleNum.Value = $"{Saver.CombatValue(hero)}";
    }

    private void ShowRiseMark(bool canRise)
    {
        fadeValue = 0;
        riseUpTrans.SetActive(canRise);
        showFade = canRise ? riseUpTrans.GetAllInChildren<Graphic>(includeInactive: true) : [];
    }

    private void ShowPicked(bool picked)
    {
        isSelect = picked;
        cardSelectImg.Node.SetActive(picked);
    }

    private void OnTap()
    {
        if (isMutiSelectHero)
        {
            OnPointerHeroClick(curHeroArg!);
            return;
        }

        Sfx.Cancel();
        UIManager.GetInstance().ShowUIForms(ConfigName.UIHeroDesPanel, null, curHeroArg!, UIHero.sibling);
    }

    private void OnPointerHeroClick(heroArg hero)
    {
        if (!isSelect && HeroContracts.IsInUse(hero))
        {
            itemTips.Show(HeroContracts.InUseTip);
        }
        else if (!isSelect && Saver.IsLastHeroOfRoad(hero))
        {
            itemTips.Show("这是最后这一路的最后一个选手");
        }
        else
        {
            ShowPicked(hero.isSelect = !isSelect);
            GEM.instance.OnEvent(GameEventEnum.ChooseHero, hero, isSelect);
        }
    }

    private void OnLevelUp(heroArg hero)
    {
        if (hero.oneIndex == curHeroArg?.oneIndex)
        {
            ShowValues(hero);
        }
    }

    private void OnBatchMode(bool isOn)
    {
        isMutiSelectHero = isOn;
        if (!isOn)
        {
            ShowPicked(false);
        }
    }
}
