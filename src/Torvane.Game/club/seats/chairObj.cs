namespace Torvane;

/// <summary>One numbered seat of the club room: locked, idle, or running a hero's schedule.</summary>
public partial class chairObj : Component
{
    public const string AwardPop = "jumpMatAn";
    public const string Playing = "playing";
    public const string NoSignal = "noSignal";

    public int curIndex;
    public Button btn = null!;
    public Node seat = null!;
    public animalTools playerSpine = null!;

    /// <summary>The mark that asks for a hero.</summary>
    public Node plus = null!;

    /// <summary>The time to the next award. Its parent is the whole bar.</summary>
    public Image prog = null!;
    public Animator animator = null!;
    public Image matImg = null!;
    public Text matNum = null!;

    private scheduleArg? sArg;
    private float progCurFillAmout;
    private float progSpeed;

    /// <summary>The bar stands still under an event light, as the award does.</summary>
    private bool isPause;

    /// <summary>
    /// The finger on the seat came down while its light showed: the tap is the light's, though the light ends before it lifts.
    /// </summary>
    private bool isPressedUnderLight;

    /// <summary>A seat's name as the player reads it, counted from 1.</summary>
    public static string NameOf(int index) => $"{index + 1}号位";

    public void Init(Camera? camera) => ShowPlay();

    /// <summary>Shows the seat's schedule and starts a new award period, or shows the idle seat.</summary>
    public void ShowPlay()
    {
        if (Saver.FindSchedule(curIndex) is not { } schedule || Saver.FindHero(schedule.linkHeroOneIndex) is not { } hero)
        {
            EmptyPlay();
            return;
        }

        playerSpine.setSkinName($"{hero.id}");
        playerSpine.Node.SetActive(true);
        computerSpine.showPlay(Playing, isLoop: true);
        GEM.instance.OnEvent(GameEventEnum.StartScheduleTime, curIndex);
        StartTime(schedule);
    }

    public void EmptyPlay()
    {
        CanClick();
        playerSpine.setSkinName(Rig.DefaultSkin);
        playerSpine.Node.SetActive(false);
        computerSpine.showPlay(NoSignal, isLoop: true);
    }

    /// <summary>Opens the older schedule panels.</summary>
    public void click() =>
        UIManager.GetInstance().ShowUIForms(plus.ActiveSelf ? ConfigName.UISchedule : ConfigName.UIScheduleDes, null, this);

    protected override void OnCreated()
    {
        btn.OnSelect(Tap);
        this.WhileAlive.Listen<object>(GameEventEnum.ScheduleEndUpdate, PopAward);
        this.WhileAlive.Listen<int, DeviceType>(GameEventEnum.UpgradeEquipment, ShowUpgrade);
        this.WhileAlive.Listen<int>(GameEventEnum.UpdateScheduleRole, OnRoleChanged);
        this.WhileAlive.Listen<int>(GameEventEnum.TriggerScheduleEvent, ShowLight);
        CreateRecord();
        UnlockByStage();
        ShowLock();
        ShowDevices();
    }

    protected override void OnFrame()
    {
        if (sArg is not null && !isPause)
        {
            prog.FillAmount += progSpeed * Time.Delta;
        }

        isPressedUnderLight = btn.IsPressed && (isPressedUnderLight || light.ActiveSelf);
    }

    private void Tap()
    {
        if (light.ActiveSelf || isPressedUnderLight)
        {
            isPressedUnderLight = false;
            AnswerLight(isClick: true);
        }
        else
        {
            UIManager.GetInstance().ShowUIForms(ConfigName.UIScheduleNew, null, curIndex);
        }
    }

    private void OnRoleChanged(int index)
    {
        if (index == curIndex)
        {
            ShowPlay();
        }
    }

    private void CanClick() => ShowMarks(showsPlus: true);

    private void ShowMarks(bool showsPlus = false, bool showsBar = false, bool showsLight = false)
    {
        plus.SetActive(showsPlus);
        prog.Node.Parent!.SetActive(showsBar);
        light.SetActive(showsLight);
    }

    private void StartTime(scheduleArg schedule)
    {
        (sArg, isPause) = (schedule, false);
        ShowMarks(showsBar: true, showsLight: !_isClickLight);
        (progCurFillAmout, progSpeed) = AwardPeriod.Of(schedule);
        prog.FillAmount = progCurFillAmout;
    }

    private void PopAward(object index)
    {
        if (!curIndex.Equals(index))
        {
            return;
        }

        if (Saver.FindSchedule(curIndex) is not { award: [var award, ..] } schedule)
        {
            CanClick();
            return;
        }

        animator.Node.SetActive(true);
        animator.Play(AwardPop);
        HeroDisplay.ShowAmount(award, matImg, matNum);
        Tween.After(Tools.GetLengthByName(animator, AwardPop), () => animator.Node.SetActive(false), this);
        StartTime(schedule);
    }
}
