namespace Torvane;

/// <summary>The roster: a card for every signed hero, with a lane filter and a legend of the tiers.</summary>
public sealed partial class UIHero : UIBase
{
    private const int AllLanes = -1;

    public ScrollView scrollRect = null!;
    public AssetRef scrollObj = null!;
    public Vector2 scrollOff;
    public ScrollLoopController scroll = null!;
    public Button backBtn = null!;
    public heroToggle[] tog = [];

    /// <summary>The legend: one button for each tier, in order.</summary>
    public Node starLevel = null!;

    /// <summary>The lanes whose toggles are on. The earliest is the filter.</summary>
    private readonly List<int> currToggleName = [];
    private int selectIndex = AllLanes;
    private bool canUpdate;

    /// <summary>The list's place in its layer; the detail opens just above.</summary>
    public static int sibling { get; private set; }

    protected override void OnShow(object[] args)
    {
        sibling = Node.SiblingIndex;
        var file = UserFileData.GetInstance();
        if (file.GetIntForKey(ConfigName.joinUIHero) == 0)
        {
            file.SetIntForKey(ConfigName.joinUIHero, 1);
        }

        GameTools.NewGuide(ConfigName.joinUIHero);
        ShowAllLanes();
        backBtn.Clicked.Set(GoBack);
        LabelToggles();
        BindLegend();
        SetBatchMode(false);
        batchCancalContractBtn.Clicked.Set(OnBatchButton);
        WhileShown.Listen<heroToggleArg>(GameEventEnum.HeroToggle, OnLaneToggled);
        WhileShown.Listen(GameEventEnum.EquipUpdate, Rebuild);
        WhileShown.Listen(GameEventEnum.ReInitHeroUI, Rebuild);
        WhileShown.Listen<heroArg>(GameEventEnum.RiseHero, _ => Resort());
        WhileShown.Listen<heroArg, bool>(GameEventEnum.ChooseHero, OnPicked);
    }

    protected override void OnHide()
    {
        currToggleName.Clear();
        SetBatchMode(false);
        Saver.heroData = Saver.heroData;
    }

    protected override void OnFrame()
    {
        if (canUpdate)
        {
            canUpdate = false;
            initScroll(currToggleName.FirstOrDefault(AllLanes));
        }
    }

    /// <summary>The rarest first; of one rarity, the strongest.</summary>
    private static void SortRoster()
    {
        var sorted = Saver.heroData.OrderBy(hero => Tables.Row<heroInfo>(hero.id).rarity).ThenByDescending(Saver.CombatValue).ToList();
        Saver.heroData.Clear();
        Saver.heroData.AddRange(sorted);
    }

    private void Rebuild() => initScroll(selectIndex);

    /// <summary>
    /// A level bought in the detail, which opens over the list, moves its hero to its place by strength at once, where the player comes
    /// back to: the cards keep their place on the screen.
    /// </summary>
    private void Resort()
    {
        if (scroll.getData is not null)
        {
            SortRoster();
            scroll.Refresh(selectIndex == AllLanes ? Saver.heroData : Saver.SameRoadHero(selectIndex), this);
        }
    }

    private void ShowAllLanes()
    {
        currToggleName.Clear();
        Array.ForEach(tog, toggle => toggle.Reset());
        initScroll(AllLanes);
    }

    private async void initScroll(int roadId)
    {
        selectIndex = roadId;
        await Tools.setScrollAsync(scroll, scrollRect, scrollObj, scrollOff);
        if (this.IsAlive())
        {
            SortRoster();
            ClearPicks();
            scroll.Show(selectIndex == AllLanes ? Saver.heroData : Saver.SameRoadHero(selectIndex), this);
        }
    }

    private void LabelToggles()
    {
        foreach (var (toggle, lane) in tog.Zip(Tables.All<heroPosInfo>().Values))
        {
            (toggle.id, toggle.txt.Value) = (lane.id, lane.fullName);
        }
    }

    private void BindLegend()
    {
        foreach (var (badge, tier) in starLevel.Children.Zip(Tables.All<scoreInfo>().Values))
        {
            badge.Require<Button>().Clicked.Set(() => itemTips.Show("选手的评级" + tier.des));
        }
    }

    private void OnLaneToggled(heroToggleArg toggle)
    {
        canUpdate = true;
        Sfx.Select();
        if (!currToggleName.Remove(toggle.value))
        {
            currToggleName.Add(toggle.value);
        }
    }

    private void GoBack()
    {
        if (isMutiSelectHero)
        {
            SetBatchMode(false);
            Saver.heroData = Saver.heroData;
        }
        else
        {
            Sfx.Cancel();
            Close();
        }

        GEM.instance.OnEvent(GameEventEnum.UIHeroBackClick);
    }
}
