namespace Torvane;

/// <summary>The panel of one seat: who sits there, the list to choose a hero from, and the six devices.</summary>
public partial class UIScheduleNew : UIBase
{
    public const string ReplaceFace = "Atlas/commom/backBtn.png";
    public const string LeaveFace = "Atlas/commom/redBtn.png";

    /// <summary>What the role button does for an empty seat while the list is open.</summary>
    public const string EmptySeatLeave = "空位，点此返回";

    /// <summary>Said of an empty seat, whose devices pay only through a hero.</summary>
    public const string IdleHint = "空位不产出，选手入座后按此收益";

    private const float SlideSeconds = 0.1f;

    /// <summary>The figure of an empty seat, greyed as it is not being paid.</summary>
    private static readonly Color IdleAward = Color.Hex(0xb9c2f5);

    public Button maskButton = null!;
    public Button closeButton = null!;
    public Image roleIcon = null!;
    public Text equipmentPosText = null!;
    public Text roleStateDesText = null!;
    public Text scheduleAwardText = null!;

    /// <summary>Authored at its full width.</summary>
    public Node progress = null!;
    public Node progressTrack = null!;

    /// <summary>Takes the bar's place while nobody sits here, as the figure above is only what a hero would start.</summary>
    public Text idleHint = null!;
    public Button selectRoleBtn = null!;
    public Text selectRoleBtnText = null!;

    /// <summary>
    /// Under the button while the list is open for an empty seat, where "下线" takes nobody off and only closes the list.
    /// </summary>
    public Text leaveNote = null!;
    public Node selectHeroView = null!;
    public ScrollView scrollRect = null!;
    public AssetRef scrollObj = null!;
    public Vector2 scrollOff2;

    private ScrollLoopController? _scroll2;
    private int _curIndex;
    private float _moveY;
    private float progressWidth;
    private Color awardColor;
    private bool _isSelectHeroView;

    protected override void OnCreated()
    {
        progressWidth = progress.Size.X;
        awardColor = scheduleAwardText.Color;
        _moveY = deviceView.Size.Y;
        BindDeviceToggles();
    }

    protected override void OnShow(object[] args)
    {
        maskButton.OnCancel(Close);
        closeButton.OnCancel(Close);
        if (args is not [int seat, ..])
        {
            return;
        }

        _curIndex = seat;
        Place(selectHeroView, -_moveY);
        Place(deviceView, 0);
        deviceList[0].SetSilently(true);
        selectRoleBtn.Clicked.Set(TapRole);
        SetRoleButton(isSelecting: false);
        InitRoleView();
        InitHeroList();
        InitDeviceView(DeviceType.Display);
        WhileShown.Listen<int>(GameEventEnum.UpdateScheduleRole, OnRoleChanged);
        WhileShown.Listen<object>(GameEventEnum.ScheduleEndUpdate, OnAwardPaid);
    }

    private static void Place(Node view, float y)
    {
        view.KillTweens();
        view.LocalPosition = view.LocalPosition with { Y = y };
    }

    private void InitRoleView()
    {
        equipmentPosText.Value = chairObj.NameOf(_curIndex);
        if (Saver.FindSchedule(_curIndex) is not { } schedule)
        {
            roleIcon.Node.SetActive(false);
            ShowState("闲置中", heroIncome: 0, fill: 0, isIdle: true);
        }
        else if (Saver.FindHero(schedule.linkHeroOneIndex) is { } hero)
        {
            roleIcon.Node.SetActive(true);
            UIHelper.SetSprite(roleIcon, hero.heroPic);
            ShowState(hero.heroName + " 正在训练中。。。", Saver.CalHeroAwardByOneMin(hero), AwardPeriod.Of(schedule).Fill);
        }
        else
        {
            Log.Error("数据异常");
        }
    }

    private void ShowState(string state, int heroIncome, float fill, bool isIdle = false)
    {
        roleStateDesText.Value = state;
        scheduleAwardText.Value = ClubTexts.PerMinute(Saver.CalEquipmentAwardByOneMin(_curIndex) + heroIncome);
        scheduleAwardText.Color = isIdle ? IdleAward : awardColor;
        progress.Size = progress.Size with { X = progressWidth * fill };
        progressTrack.SetActive(!isIdle);
        idleHint.Node.SetActive(isIdle);
    }

    private void TapRole()
    {
        if (_isSelectHeroView)
        {
            Sfx.Cancel();
            Saver.DeleteSchedule(_curIndex);
            SwitchView(toHeroes: false);
        }
        else
        {
            Sfx.Select();
            SwitchView(toHeroes: true);
            InitHeroList();
        }
    }

    private void OnRoleChanged(int seat)
    {
        if (seat == _curIndex)
        {
            InitRoleView();
            SwitchView(toHeroes: false);
        }
    }

    private void SwitchView(bool toHeroes)
    {
        if (toHeroes == _isSelectHeroView)
        {
            return;
        }

        SetRoleButton(toHeroes);
        var (from, to) = toHeroes ? (deviceView, selectHeroView) : (selectHeroView, deviceView);
        from.TweenLocalY(-_moveY, SlideSeconds);
        Place(to, -_moveY);
        to.TweenLocalY(0, SlideSeconds);
    }

    private void SetRoleButton(bool isSelecting)
    {
        _isSelectHeroView = isSelecting;
        UIHelper.SetSprite(selectRoleBtn.Image, isSelecting ? LeaveFace : ReplaceFace);
        selectRoleBtnText.Value = isSelecting ? "下线" : "替换选手";
        leaveNote.Node.SetActive(isSelecting && Saver.FindSchedule(_curIndex) is null);
    }

    /// <summary>The strongest hero of each lane comes first, then the rest by what they earn.</summary>
    private async void InitHeroList()
    {
        _scroll2 = await Tools.setScrollAsync(_scroll2 ?? scrollRect.Get<ScrollLoopController>(), scrollRect, scrollObj, scrollOff2);
        if (!this.IsAlive())
        {
            return;
        }

        var starters = HeroInfoMgr.Lanes.Where(lane => HeroInfoMgr.Inst.GetDifPosSignHero(lane).Count > 0)
            .Select(HeroInfoMgr.Inst.FindMaxCEValueHero).OfType<heroArg>().ToList();
        var others = Saver.heroData.ExceptBy(starters.Select(hero => hero.oneIndex), hero => hero.oneIndex)
            .Select(hero => RowOf(hero, isStarter: false)).OrderByDescending(row => row.award);
        _scroll2.Show(starters.Select(hero => RowOf(hero, isStarter: true)).Concat(others));
    }

    private headCellDataArg RowOf(heroArg hero, bool isStarter) => new()
    {
        arg = hero,
        isGood = isStarter,
        equipmentIndex = _curIndex,
        inSchedule = Saver.IsSeated(hero),
        award = Math.Abs(Saver.CalHeroAwardByOneMin(hero)),
    };
}
