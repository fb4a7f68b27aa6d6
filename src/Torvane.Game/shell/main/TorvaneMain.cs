/*
 * Runs the club's main screen, keeping its name field, experience bar, red dots and locks in step
 * with the saved data. Creation wires the buttons and the name field, queues the delayed guide,
 * task report and welcome, and then calls the show step itself. Showing subscribes to game events
 * and also paints everything once, because a listener only hears later changes. Each frame then
 * drives what has no event here: the mystery boxes' dot, the side bar and the club notice.
 */
namespace Torvane;

/// <summary>The club's main screen: the way into every feature, with the club's name, level and experience.</summary>
public partial class TorvaneMain : UIBase
{
    /// <summary>The name of a button's red dot.</summary>
    public const string RedDot = "Tip";

    private const string Music = "TCBGM.mp3";
    private const float GuideDelay = 0.3f;
    private const float SettleDelay = 1;
    private const float BoxCheckSeconds = 1;
    private const int CountedProWins = 3;

    /// <summary>Where the defeat screen sends the player on the return to the club.</summary>
    public static BackState backState;

    public Image expProgress = null!;

    /// <summary>On the bar: the experience gained in this level and the experience that the level takes, or that it is the last.</summary>
    public Text expFigures = null!;

    /// <summary>Its parent is the level badge, which pulses when experience arrives.</summary>
    public Text levelText = null!;
    public Node? m_UITrPanel;
    public InputField playerName = null!;

    private Node _mysteryBoxTip = null!;

    /// <summary>Game time since the mystery boxes' red dot was last checked.</summary>
    private float _time;

    /// <summary>
    /// None comes first, so the static field holds it until something else is assigned.
    /// </summary>
    public enum BackState
    {
        None,
        Level,
        Player,
        Sout,
        Setting,
    }

    public static string GetName() => ClubName.GetOrDefault();

    protected override void OnCreated()
    {
        InitSideBar();
        BindEntries();
        Tween.After(GuideDelay, OpenGuide, this);
        InitName();
        Tween.After(SettleDelay, ReportTasks, this);
        // Must be found before the first frame's check uses it. Hidden here because that check
        // leaves the dot alone while there are no free boxes.
        _mysteryBoxTip = Btn_Scout.Node.FindDeep(RedDot)!;
        _mysteryBoxTip.SetActive(false);
        Tween.After(SettleDelay, Welcome, this);
        OnShow([]);
    }

    protected override void OnShow(object[] args)
    {
        UIManager.GetInstance().CloseUIForms(ConfigName.loadScene_UILoading);
        Tween.After(SettleDelay, PlayMusic, this);
        WhileShown.Listen(GameEventEnum.CheckRiseInfo, HasCanRiseHero);
        ReplayBackState();
        HasCanRiseHero();
        WhileShown.Listen(GameEventEnum.PlayerExpChange, InitExpProgress);
        WhileShown.Listen(GameEventEnum.GetExpEffect, GetExpEffect);
        WhileShown.Listen(GameEventEnum.PlayerExpChange, ShowLocks);
        InitExpProgress();
        ShowLocks();
    }

    protected override void OnFrame()
    {
        UpdateMysteryBoxTip();
        PutSideBarAwayBehindPanels();
        ClubNotice.ShowWhenInSight();
    }

    // Destruction disables too.
    protected override void OnDisabled() => UserFileData.GetInstance().SetBoolForKey(ConfigName.ISVictor, false);

    private static void PlayMusic() => Game.Instance.SoundContorller.PlayBg(Music);

    private static void OpenGuide() => GameTools.OpenGuide(() =>
    {
        if (Saver.GameOverNewGuide)
        {
            GameTools.NewGuide(ConfigName.joinUIHero);
        }
    });

    private static void ReportTasks()
    {
        // The level is reported one higher than saved, so a saved 4 goes out as 5; wins stop at
        // the cap, so 7 go out as 3.
        GameTools.transportTaskRedArg("主线任务", GameHelper.Level + 1, isChangeNum: true);
        GameTools.transportTaskRedArg("赢得职业赛", Math.Min(Saver.TotalUpWinCount, CountedProWins), isChangeNum: true);
    }

    private void Welcome()
    {
        PlayMusic();
        // A pending match panel goes before a dungeon return. Each path either passes on the
        // lifting of the stage map's wait or does it at once; a new path must do the same, or the
        // wait stays.
        if (Saver.IsShowUIGoCombat)
        {
            UIManager.GetInstance().ShowUIForms(ConfigName.UILevelPanel, StageMapWait.Lift, Btn_Task.Node);
        }
        else if (DungeonReturn.IsDue)
        {
            DungeonReturn.Reopen(StageMapWait.Lift);
        }
        else
        {
            StageMapWait.Lift();
        }
    }

    private void InitName()
    {
        playerName.Value = GetName();
        this.WhileAlive.Listen<string>(GameEventEnum.ChangeBattleName, name => playerName.Value = name);
        playerName.EditEnded.Add(edited =>
        {
            // The field takes the name that the rename returns, which may differ from what was
            // typed, and listeners get that same name.
            var name = playerName.Value = ClubName.Rename(edited);
            GEM.instance.OnEvent(GameEventEnum.ChangeName, name);
        });
        playerName.LimitReached.Add(() => itemTips.Show(ClubName.TooLong));
    }

    private void HasCanRiseHero() =>
        Btn_Player.Node.Find(RedDot)!.SetActive(Saver.heroData.Exists(hero => Saver.boolRiseHero(hero).canRise));

    private void InitExpProgress()
    {
        // The table's experience is a running total, so the previous level's total is taken off
        // both figures. With totals of 100 and 250 and 160 gained overall, the bar shows 60/150
        // and fills to 0.4. A level without a previous row counts from 0.
        var level = Saver.GetPlayerLevel();
        var reached = Tables.Find<clubLvInfo>(level - 1)?.needExp ?? 0;
        var (gained, needed) = (Saver.PlayerExp - reached, Saver.GetCurClubLvInfo()!.needExp - reached);
        expProgress.FillAmount = (float)gained / needed;
        expFigures.Value = Tables.Find<clubLvInfo>(level + 1) is null ? "已满级" : $"{gained}/{needed}";
        levelText.Value = $"{level}";
    }

    private void GetExpEffect()
    {
        // Finishing a running pulse first keeps quick gains from stacking their scales, and the
        // end sets the exact normal size.
        var badge = levelText.Node.Parent!;
        badge.CompleteTweens();
        badge.PunchScale(new Vector3(1.2f, 1.2f, 0), seconds: 0.3f, vibrato: 3, elasticity: 1).Then(() => badge.LocalScale = Vector3.One);
    }

    private void UpdateMysteryBoxTip()
    {
        _time += Time.Delta;
        if (_time < BoxCheckSeconds)
        {
            return;
        }

        _time = 0;
        // A missing or empty list of free boxes leaves the dot as it last was, rather than hiding
        // it.
        if (Saver.MysteryBoxStoreData.GetValueOrDefault(MysteryBoxType.Free) is { Count: > 0 })
        {
            _mysteryBoxTip.SetActive(Saver.HasNewUnlockMysteryBoxType());
        }
    }
}
