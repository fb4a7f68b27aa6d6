namespace Torvane;

/// <summary>
/// One hero in full. Given a <see cref="heroArg"/> it levels, promotes and terminates it; given a <see cref="cardArg"/> it signs the
/// hero of that scouting card. An int places the panel just above that sibling index.
/// </summary>
public sealed partial class UIHeroDes : UIBase
{
    public const string GainClip = "hudText";

    /// <summary>
    /// Where, from its usual place over the figure, a gain rises while others still do: between the slots and their lock tags.
    /// </summary>
    private static readonly float[] GainLanes = [0, -140, 140];

    private Vector3[]? gainRests;

    /// <summary>The growth per level that fills a bar.</summary>
    private const float FullGrowth = 5;

    public headObj head = null!;
    public animalTools figure = null!;

    /// <summary>What takes the colour of the hero's rarity.</summary>
    public Image[] rarityTints = [];
    public Text heroName = null!;
    public Text heroScore = null!;

    /// <summary>
    /// What the tier gives: the highest level that it lets the hero reach. Strength follows the level and the rolled attributes, so two
    /// copies at one level may differ whatever their tiers; this says where the tier counts.
    /// </summary>
    public Text levelCap = null!;
    public Image scoreIcon = null!;
    public Text fightValue = null!;
    public Text heroStyle = null!;
    public Text fullRoad = null!;
    public Text style = null!;

    /// <summary>The picture of the hero's style; none shows for a hero without one.</summary>
    public Image styleIcon = null!;
    public Text coinPerMin = null!;
    public Image[] starProgbarImgs = [];

    /// <summary>One for each attribute, two levels below the holder that is shown or hidden.</summary>
    public Text[] attributeValue1 = [];
    public Node fetterTextObj = null!;
    public List<fetterUIObj> fetterObj = [];

    /// <summary>The empty look of each equipment slot.</summary>
    public List<Node> equipTypeList = [];

    /// <summary>The filled look of each equipment slot.</summary>
    public List<EquipmentObj> equipObjList = [];

    /// <summary>The floating gains, used in turn.</summary>
    public Text[] hudTextArr = [];

    private heroDesArg heroDes = null!;
    private int lastFightValue;
    private int hudTextCount;

    protected override void OnShow(object[] args)
    {
        Array.ForEach(hudTextArr, text => text.Node.SetActive(false));
        Array.ForEach(lvUpAnimal, effect => effect.Node.SetActive(false));
        foreach (var arg in args)
        {
            switch (arg)
            {
                case cardArg card:
                    Fill(card.hero ?? Saver.selectHero(card.search!.index, card.selectHeroIndex, 0, card.search), isOwned: false);
                    BindContractButtons(card);
                    break;
                case heroArg hero:
                    Fill(hero, isOwned: true);
                    BindOwnedButtons(hero);
                    break;
                case int below:
                    Node.SiblingIndex = below + 1;
                    break;
            }
        }

        lvUpBtn.OnSelect(LevelUp);
        WhileShown.Listen(GameEventEnum.EquipUpdate, OnEquipmentChanged);
        WhileShown.Listen(GameEventEnum.resUpdate, ShowWhetherAffordable);

        // The contract prompt answers after this panel has hidden itself.
        this.WhileAlive.Listen<cardArg>(GameEventEnum.SignOver, SignContractOver);
    }

    private void Fill(heroArg hero, bool isOwned)
    {
        initLvPanel(hero, isOwned);
        init(hero);
    }

    private void init(heroArg hero)
    {
        heroDes = Saver.GetHeroDesData(hero);
        head.initHeroPic(heroDes.info, isHeroFetters: false, heroDes);
        figure.setSkinName(Path.GetFileNameWithoutExtension(heroDes.bodyPic));
        Array.ForEach(rarityTints, image => image.Color = GradeColors.OfRarity(heroDes.star));
        heroName.Value = heroDes.heroName;
        heroScore.Value = hero.heroScore;
        UIHelper.SetSprite(scoreIcon, HeroDisplay.RankPicture(hero.heroScore));
        heroStyle.Value = StyleInfoMgr.Inst.GetStyleName(heroDes.info) ?? "";
        style.Value = heroDes.style?.styleName ?? "无";
        styleIcon.Node.SetActive(heroDes.style is not null);
        if (heroDes.style is { } shown)
        {
            UIHelper.SetSprite(styleIcon, shown.styleImg);
        }

        fullRoad.Value = heroDes.fullRoad;
        foreach (var (place, bar) in starProgbarImgs.Index())
        {
            bar.FillAmount = hero.attributeGrowDic.GetValueOrDefault(place + 1) / FullGrowth;
        }

        fetterTextObj.SetActive(heroDes.fetters.Count > 0);
        foreach (var (place, row) in fetterObj.Index())
        {
            row.Show(heroDes.fetters.ElementAtOrDefault(place), heroDes.fettersDes.ElementAtOrDefault(place));
        }

        OnEquipmentChanged();
    }

    private void OnEquipmentChanged()
    {
        InitEquipment(hArg);
        initHeroAtt(hArg);
    }

    private void initHeroAtt(heroArg hero)
    {
        var values = Saver.GetHeroValueDesData(hero);
        lastFightValue = (int)values.battleNum;
        fightValue.Value = $"{lastFightValue}";
        foreach (var (place, (text, value)) in attributeValue1.Zip(values.baseValue.Values).Index())
        {
            text.Value = HeroDisplay.Attribute(value);
            text.Node.Parent!.Parent!.SetActive(place + 1 == heroDes.info.showAttribute);
        }
    }

    private void FloatGain(int gain)
    {
        var text = hudTextArr[++hudTextCount % hudTextArr.Length];
        var animator = text.Node.Require<Animator>();

        // A gain that comes while others still rise takes the next free lane, so that none covers another.
        gainRests ??= Array.ConvertAll(hudTextArr, other => other.Node.Parent!.LocalPosition);
        var rising = hudTextArr.Where(other => other != text && other.Node.ActiveSelf).Select(other => other.Node.Parent!.LocalPosition.X).ToList();
        var rest = gainRests[Array.IndexOf(hudTextArr, text)];
        var lane = GainLanes.Select(offset => rest.X + offset).FirstOrDefault(x => !rising.Contains(x), rest.X);
        text.Node.Parent!.LocalPosition = rest with { X = lane };
        text.Value = $"+{gain}";
        text.Node.SetActive(true);
        animator.Play(GainClip);
        text.KillTweens();
        Tween.After(animator.LengthOf(GainClip), () => text.Node.SetActive(false), text);
    }

    private void InitEquipment(heroArg hero)
    {
        hero.equipmentDic ??= [];
        foreach (var (place, (empty, filled)) in equipTypeList.Zip(equipObjList).Index())
        {
            var slot = place + 1;
            void Open() =>
                UIManager.GetInstance().ShowUIForms(ConfigName.UIEquipment, null, Node.SiblingIndex, "HeroDes", slot, hero.oneIndex);

            var isFilled = hero.equipmentDic.TryGetValue(slot, out var id);
            filled.Node.SetActive(isFilled);
            empty.SetActive(!isFilled);

            // A hero who is not signed yet can wear nothing. Below the club level of equipment the slot says what opens it, and its
            // panel that there is nothing to wear yet.
            var opening = TorvaneMain.GearOpening;
            empty.Require<Button>().Interactable = isCanlv;
            empty.Require<Button>().OnSelect(Open);
            empty.Require<LockedLook>().Show(opening);
            empty.Find("Add")?.SetActive(opening is null);
            if (isFilled)
            {
                var row = Tables.Row<equipmentInfo>(id);
                filled.InitView(new() { id = id, equipmentInfo = row, level = Saver.GetEquipmentLevel(id), callback = (_, _) => Open() });
            }
        }
    }
}
