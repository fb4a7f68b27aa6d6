/*
 * Runs the screen side of a match, while BattleProgress runs the race. OnShow hands the line-ups
 * to Init, which fills the lanes, the map and the bar, and then subscribes to the match events.
 * When a runner triggers a node, TriggerBattleEvents shows its panel or animation, and the bar
 * stays paused until BattleProgressRefresh is sent with false, as RunBar does. A team fight passes
 * from StrategySelectResult to BattleResult, which hides the map and sets the bar going again.
 * _curEventInfo and _curSpineName hold the row and animation in play, and the ending relies on
 * both.
 */
using System.Collections;
using Torvane.WebTrackingSpace;

namespace Torvane;

/// <summary>The match panel: it sets a match up, answers the nodes of the progress bar, and ends with the result screen.</summary>
public sealed partial class UIBattle : UIBase
{
    /// <summary>
    /// BattleResult opens the guide by this key and OnGuideOverCall recognises its end by it, so
    /// both must use the same string.
    /// </summary>
    public const string FirstFightGuide = "1stBattlePoint2win";

    private const string Music = "TCBM.mp3";
    private const string MatchCountKey = "S_battlenum";
    private const float GuideDelay = 0.2f;
    private const float StartDelay = 2;
    private const float FightDelay = 0.6f;
    private const float CurtainDelay = 1;
    private const float FightSwapDelay = 1.25f;

    public BattleProgress bProgress = null!;
    public Button skipBtn = null!;

    /// <summary>The tutorial's skip, which always wins.</summary>
    public Button guideSkipBtn = null!;

    public Text clubName = null!;
    public Text enemyName = null!;

    /// <summary>All ten slots once the match is set up, strongest first.</summary>
    public List<HeroBattleArg> friendBattle = [];

    private EventLog _eventLog = null!;
    private BattleMap _battleMap = null!;
    private battleEventInfo? _curEventInfo;
    private string _curSpineName = "";
    private List<bool> _specialEventResultList = [];

    private static UIManager Panels => UIManager.GetInstance();

    public void Init(BattleSendArg sendArg)
    {
        Game.Instance.SoundContorller.PlayBg(Music);
        friendBattle = sendArg.friend;
        (clubName.Value, enemyName.Value) = (ClubName.GetOrDefault(), sendArg.enemyName);
        // Must run before the enemy is merged in below. friendBattle is assigned without a copy,
        // so after AddRange the friend list could hold both teams, and the lanes and the bar's
        // attack sum would count the enemy as ours.
        InitPLayerList2(sendArg);
        _eventLog = Node.Find(nameof(EventLog))!.Require<EventLog>();
        EntityManager.Inst.AllHero().ForEach(hero => gameManager.Instance.setData(hero, 1));
        friendBattle.AddRange(sendArg.enemy);
        // Comparing b with a sorts in descending order, so an attack of 900 comes before one of
        // 700. RankBonus gets the merged list in this order.
        friendBattle.Sort((a, b) => b.atkValue.CompareTo(a.atkValue));
        gameManager.Instance.linkArg = RankBonus.Give(friendBattle);
    }

    protected override void OnShow(object[] args)
    {
        skipBtn.OnSelect(OnSkipClick);
        ShowSkipLock();
        // The number goes straight to BattleWinOrLose, so it must be WonEnd or LostEnd to name an
        // ending.
        WhileShown.Listen<int>(GameEventEnum.UIBattleTest, BattleWinOrLose);
        _specialEventResultList = [];
        EntityManager.Inst.Init();
        App.TargetFrameRate = Game.FrameRate;
        foreach (var sendArg in args.OfType<loadArgs>().Select(load => load.data).OfType<BattleSendArg>())
        {
            Init(sendArg);
        }

        // Comes after Init, so that a handler finds _battleMap and _eventLog already set.
        ListenToMatch();
        UserFileData.GetInstance().SetBoolForKey(ConfigName.ISVictor, false);
        UserFileData.GetInstance().SetBoolForKey(ConfigName.LoseNextStage, false);
        Tween.After(GuideDelay, OpenGuide, this);
    }

    private static void OpenGuide() => GameTools.OpenGuide(() => GameTools.NewGuide("StartBattle"));

    /// <summary>
    /// The false is the new pause state: BattleProgress passes it to SetPause, which lets the
    /// markers move.
    /// </summary>
    private static void RunBar() => GEM.instance.OnEvent(GameEventEnum.BattleProgressRefresh, false);

    private static IEnumerator StartSoon()
    {
        yield return Wait.Seconds(StartDelay);
        RunBar();
    }

    private static void Report(LevelState state) => WebTracking.levellogHandle(LevelType.level, state, GameHelper.Level);

    private static void SetHeadInfo(List<HeroBattleArg> slots, Node parent)
    {
        foreach (var (index, slot) in slots.Index())
        {
            // Slots count from 0 and the nodes from 1, so slot 0 fills Player1. The parent needs a
            // node for each slot.
            var head = parent.Find($"Player{index + 1}")!;
            UIHelper.SetSprite(head.Find("Img4")!.Require<Image>(), slot.hero.heroPic);
            head.Find("Text1")!.Require<Text>().Value = $"{slot.atkValue}";
            // Takes the first character of the road's name, so fullRoad must not be empty.
            head.Find("corner")!.GetInChildren<Text>()!.Value = Saver.GetHeroDesData(slot.hero).fullRoad[..1];
        }
    }

    private void ListenToMatch()
    {
        WhileShown.Listen<BattleEvent>(GameEventEnum.TriggerBattleEvents, TriggerBattleEvents);
        WhileShown.Listen<MoraResult>(GameEventEnum.StrategySelectResult, StrategySelectResult);
        WhileShown.Listen<bool>(GameEventEnum.BattleResult, BattleResult);
        WhileShown.Listen<string>(GameEventEnum.AddEventLog, AddEventLog);
        WhileShown.Listen<string>(GameEventEnum.PlayWarSpine, PlayWarSpine);
        WhileShown.Listen<bool>(GameEventEnum.SpecialEventResult, SpecialEventResultUpdate);
        WhileShown.Listen<taskRedArg>(GameEventEnum.taskRed, OnTargetCallBack);
        WhileShown.Listen<string>(GameEventEnum.GuideOver, OnGuideOverCall);
    }

    private void InitPLayerList2(BattleSendArg sendArg)
    {
        _battleMap = Node.Find(nameof(BattleMap))!.Require<BattleMap>();
        _battleMap.InitRoleData(sendArg);
        // Sorting both sides by roadId puts opponents of the same lane at the same index, which
        // ShowLanes relies on when it compares them. The sorted lists are new ones, so the
        // line-ups keep their own order.
        ShowLanes([.. sendArg.friend.OrderBy(slot => slot.roadId)], [.. sendArg.enemy.OrderBy(slot => slot.roadId)]);
        bProgress.Init(sendArg);
        StartRoutine(StartSoon());
        SaveStore.Save(MatchCountKey, SaveStore.Load(MatchCountKey, 0) + 1);
        Report(LevelState.enter);
    }

    private void ShowLanes(List<HeroBattleArg> ours, List<HeroBattleArg> theirs)
    {
        var list = Node.Find("PlayerList")!;
        SetHeadInfo(ours, list.Find("Player")!);
        SetHeadInfo(theirs, list.Find("Enemy")!);
        foreach (var (lane, row) in list.GetAllInChildren<RoleContrastItem>(includeInactive: true).Index())
        {
            // Rows are matched by position alone, so each side needs at least as many slots as
            // there are rows.
            row.Init(ours[lane].atkValue, theirs[lane].atkValue);
        }
    }

    private void TriggerBattleEvents(BattleEvent battleEvent)
    {
        // After a skip the ending's row is already in _curEventInfo, and a late node must not
        // replace it.
        if (_isSkip)
        {
            return;
        }

        _curEventInfo = battleEvent.eventInfo;
        if (_curEventInfo is null)
        {
            Log.Error("出现事件错误!!!");
            // The bar paused itself before it sent this event, so without this call a node that
            // has no row would hold the race for good.
            RunBar();
            return;
        }

        AddEventLog(_curEventInfo.eventText);
        switch (battleEvent.eventType)
        {
            case BattleEventType.StartEvent:
                // The assignment is evaluated before the event goes out, so _curSpineName is
                // already right when the listeners run.
                GEM.instance.OnEvent(GameEventEnum.PlayWarSpine, _curSpineName = _curEventInfo.eventAN);
                RunBar();
                break;
            case BattleEventType.FirstNode or BattleEventType.SecondNode:
                Panels.ShowUIForms(ConfigName.UIRougelike, null, battleEvent);
                break;
            case BattleEventType.SpecialNode:
                Panels.ShowUIForms(ConfigName.qtePanel);
                break;
            case BattleEventType.EndEvent:
                MarkDecided();
                // The ending waits for the hero's arrival instead of starting here. Nothing
                // resumes the bar, because the race is over.
                awaited.Listen(GameEventEnum.HeroArrivalBaseTower, BattleEnd);
                break;
        }
    }

    /// <summary>
    /// The tween belongs to this panel, so a skip during the delay kills it and the fight never
    /// appears.
    /// </summary>
    private void StrategySelectResult(MoraResult moraResult) => Tween.Sequence(this).Wait(FightDelay).Call(() =>
    {
        _battleMap.Node.SetActive(true);
        _battleMap.ShowBattleAnimation(_curEventInfo!, moraResult);
    });

    /// <summary>The view goes back to the map while the curtain is shut.</summary>
    private void BattleResult(bool result) => Tween.Sequence(this)
        .Wait(CurtainDelay).Call(() =>
        {
            // Sent while the bar is still paused, so the speed gain and the node's mark go to the
            // fight just played, before the next node can become the current one.
            GEM.instance.OnEvent(GameEventEnum.TeamFightResultUpdate, result);
            Panels.ShowUIForms(ConfigName.pastANPanel);
        })
        .Wait(FightSwapDelay).Call(() =>
        {
            _battleMap.Node.SetActive(false);
            _battleMap.ResetRoleNode();
            RunBar();
            GameTools.NewGuide(FirstFightGuide);
        });

    /// <summary>
    /// Results are kept in the order they come in. The win screen pays for the dragon only if the
    /// first one is true.
    /// </summary>
    private void SpecialEventResultUpdate(bool result) => _specialEventResultList.Add(result);

    /// <summary>The watchers of tasks and targets live on the main screen, so during a match this panel keeps their count.</summary>
    private void OnTargetCallBack(taskRedArg arg)
    {
        TaskProgress.Record(arg);
        TargetChain.Record(arg);
    }

    private void AddEventLog(string text) => _eventLog.addLog(text);

    private void PlayWarSpine(string name) => Panels.ShowUIForms(ConfigName.UIWarSpine, null, name);
}
