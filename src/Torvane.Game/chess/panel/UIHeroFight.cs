/*
 * Runs an auto-chess match as a chain of phases. StartMatch opens the match page and enters
 * buyState; from then on selectState makes each change: it stores the phase, shows its nodes, then
 * lets initState do its work. Buying and placing end when their countdown raises FightStateCD,
 * which CDCallBack checks; the fight ends when FightEndCD brings a fightEnd, and endCDCallBack
 * starts another round or ends the match. The seats in playerDes also mark that a match is
 * running, so clear, which empties them, makes late events harmless to the phases.
 */
namespace Torvane;

/// <summary>
/// The auto-chess mode: a start page, and a match in which the player and three computer seats buy pieces, place them and fight, round
/// after round. A match lives only in this panel; leaving it early pays nothing and costs no try. This file runs the pages and phases.
/// </summary>
public sealed partial class UIHeroFight : UIBase
{
    public const int PlayerSeat = 0;

    private const int StartPage = 0;
    private const int MatchPage = 1;
    private const int PhaseSeconds = 15;
    private const string BuyCountdown = "heroFightBuyState";
    private const string SelectCountdown = "heroFightSelectState";
    private const string FightCountdown = "heroFightFightState";

    /// <summary>The task tables spell the mode's name this way.</summary>
    private const string TaskKey = "巅峰之奕";

    /// <summary>Element i plays seat i + 1.</summary>
    public heroFightAI[] heroAi = [];
    public Node[] panel = [];
    public Text hasTime = null!;
    public Button shopBtn = null!;
    public Button backBtn = null!;
    public Button startBtn = null!;
    public Node addTimesBtn = null!;

    /// <summary>Everything that shows in some phases only; <see cref="stateLink"/> says in which.</summary>
    public Node[] stateLinkObj = [];
    public stateLinkObj[] stateLink = [];

    /// <summary>Like the bar, it must show while buying and placing: a countdown whose widget is hidden is dropped.</summary>
    public Text timeText = null!;
    public Image timeBar = null!;

    private readonly Dictionary<fightEnd, string> fightText = [];
    /// <summary>
    /// The constant "ChessAward" cut at '|' into entries and each entry at '_' into fields, so
    /// "a_b|c_d" gives two arrays of two.
    /// </summary>
    private readonly List<string[]> ChessAward = [];
    private int initHp;
    private int roundMoney;
    private int[] interest = [];
    /// <summary>
    /// Set by StartMatch and used up by the first initState, so that the match is set up once and
    /// not again each round.
    /// </summary>
    private bool isFirstJoin;

    /// <summary>
    /// Keeps the last phase after clear, so by itself it does not tell whether a match is running.
    /// </summary>
    public heroFightState uiState { get; private set; }

    public int refreshCost { get; private set; }

    /// <summary>The seats of the running match by number, in rank order; empty outside a match.</summary>
    public OrderedDictionary<int, fightHeroAttArg> playerDes { get; } = [];

    /// <summary>
    /// Looked up by seat number, not by rank, and throws outside a match.
    /// </summary>
    private fightHeroAttArg Player => playerDes[PlayerSeat];

    protected override void OnShow(object[] args)
    {
        WhileShown.Listen<plusSendArg>(GameEventEnum.FightSellBtnUpdate, sellBtnCallBack);
        WhileShown.Listen<plusSendArg>(GameEventEnum.FightSettingUpdate, settingCallBack);
        WhileShown.Listen<object>(GameEventEnum.FightStateCD, CDCallBack);
        WhileShown.Listen<object>(GameEventEnum.FightEndCD, endCDCallBack);
        WhileShown.Listen(GameEventEnum.FightCoinUpdate, coinUpdateCallBack);
        WhileShown.Listen(GameEventEnum.FightNumUpdate, numUpdateCallBack);
        WhileShown.Listen<monsterDesArg>(GameEventEnum.FightDesShow, desShowCallBack);
        WhileShown.Listen<object>(GameEventEnum.loosenCloseHeroPanel, loosenCloseHeroPanel);
        startPanel();
    }

    protected override void OnHide() => clear();

    private static void OfferAnotherTry() =>
        UIManager.GetInstance().ShowUIForms(ConfigName.UIAddNum, null, new addNumArg { type = addNumType.heroFight });

    private void startPanel()
    {
        initPanel(StartPage);
        desLayout.SetActive(false);
        numUpdateCallBack();
        shopBtn.OnSelect(() => UIManager.GetInstance().ShowUIForms(ConfigName.UIFightShop));
        backBtn.OnCancel(Close);
        startBtn.OnSelect(StartMatch);
        addTimes();
    }

    private void initPanel(int panelIndex)
    {
        for (var i = 0; i < panel.Length; i++)
        {
            panel[i].SetActive(i == panelIndex);
        }
    }

    private void addTimes() => addTimesBtn.Require<Button>().Clicked.Set(OfferAnotherTry);

    private void numUpdateCallBack() => hasTime.Value = $"{Saver.fightNum}";

    private void StartMatch()
    {
        // Must come before initData, which fills playerDes with Add and would throw on a seat left
        // from an earlier match.
        clear();
        // The try is only checked here, not taken.
        if (Saver.fightNum <= 0)
        {
            OfferAnotherTry();
            return;
        }

        initPanel(MatchPage);
        isFirstJoin = true;
        selectState(heroFightState.buyState);
        GameTools.transportTaskRedArg(TaskKey);
    }

    private void selectState(heroFightState state)
    {
        // Stored before initState runs, because the computer seats' trees ask for it through
        // uiHeroFightState.
        uiState = state;
        // A phase without an entry in stateLink leaves the nodes as they were. Otherwise each node
        // of stateLinkObj that the entry does not list is hidden. This comes before initState, so
        // that the countdown's widgets are already showing when it starts.
        if (Array.Find(stateLink, link => link.state == state)?.obj is { } shown)
        {
            Array.ForEach(stateLinkObj, node => node.SetActive(shown.Contains(node)));
        }

        initState(state);
    }

    private void initState(heroFightState state)
    {
        if (isFirstJoin)
        {
            isFirstJoin = false;
            initData();
            initRankLayout();
            initMonsterPoolData();
            initHasLayout();
            initSettingLayout();
        }

        switch (state)
        {
            case heroFightState.buyState:
                allPlayerSelectMonster();
                // Comes after the drawing of offers, since the trees' tasks read selectPool, which
                // clear has emptied before the first round.
                WakeComputerSeats();
                showRankLayout();
                showBuyLayout();
                showHasLayout(state);
                CountDownTo(heroFightState.selectState, BuyCountdown);
                break;
            case heroFightState.selectState:
                showRankLayout();
                CountDownTo(heroFightState.fightState, SelectCountdown);
                break;
            // Starts no countdown here: the phase is left when FightEndCD arrives.
            case heroFightState.fightState:
                showVsLayout();
                showFightLayout();
                showHasLayout(state);
                break;
            case heroFightState.endState:
                showEndFight();
                break;
        }
    }

    private void initData()
    {
        (initHp, roundMoney, refreshCost) = (Tables.Int("originalHp"), Tables.Int("roundMoney"), Tables.Int("refreshCost"));
        interest = Tables.Ints("interest");
        ChessAward.AddRange(Tables.Constant("ChessAward").Split('|').Select(entry => entry.Split('_')));
        foreach (var outcome in Enum.GetValues<fightEnd>())
        {
            // The member's name is the constant's key, so a new member of fightEnd needs a
            // constant of the same name.
            fightText[outcome] = Tables.Constant(outcome.ToString());
        }

        // There are as many seats as rank heads. Each index in heroAi needs a seat here, or
        // WakeComputerSeats throws.
        for (var seat = 0; seat < rankHead.Length; seat++)
        {
            var kind = seat == PlayerSeat ? playerKind.mine : playerKind.computer;
            // The order matters: kind defaults to mine, so if fightCoin were set first, a computer
            // seat's coins would raise FightCoinUpdate as well.
            playerDes.Add(seat, new fightHeroAttArg { kind = kind, hp = initHp, fightCoin = Tables.Int("originalMoney") });
        }
    }

    private void WakeComputerSeats()
    {
        // Seats that are out, with no health left, do not act in later rounds.
        foreach (var computer in heroAi.Where(computer => playerDes[computer.index].hp > 0))
        {
            computer.Tree.Run();
        }
    }

    /// <summary>
    /// The next phase travels as the event's data and comes back to CDCallBack. The key must be one
    /// that clear removes, or the countdown would outlive the match.
    /// </summary>
    private void CountDownTo(heroFightState next, string key) => GEM.instance.OnEvent(GameEventEnum.TimeThread, new timeObjArg
    {
        oneIndex = key,
        timeType = timeType.cd,
        timeValue = PhaseSeconds,
        text = timeText,
        progImg = timeBar,
        sliderMaxNum = PhaseSeconds,
        sendEvent = GameEventEnum.FightStateCD,
        sendData = next,
    });

    private bool IsInPhase(heroFightState state) => playerDes.Count > 0 && uiState == state;

    private void CDCallBack(object obj)
    {
        // Only the step that follows the current phase counts. A fightState event that arrives
        // during buyState, or a second selectState event once placing has begun, is ignored and
        // cannot skip a phase.
        if ((obj is heroFightState.selectState && IsInPhase(heroFightState.buyState))
            || (obj is heroFightState.fightState && IsInPhase(heroFightState.selectState)))
        {
            selectState((heroFightState)obj);
        }
    }

    private void endCDCallBack(object obj)
    {
        if (!IsInPhase(heroFightState.fightState))
        {
            return;
        }

        // The three "loop" outcomes end a round only, so buying starts again; fightWin and
        // fightLost end the match. Anything else, such as fighting, changes nothing.
        if (obj is fightEnd.fightLoopWin or fightEnd.fightLoopLost or fightEnd.fightLoop)
        {
            selectState(heroFightState.buyState);
        }
        else if (obj is fightEnd.fightWin or fightEnd.fightLost)
        {
            selectState(heroFightState.endState);
            Analytics.Event("PlayChessEnd", ("巅峰之弈完成", "完成"));
        }
    }

    private void clear()
    {
        // Trees stop before the seats go, because their tasks look up playerDes by seat number and
        // would throw on an empty one.
        Array.ForEach(heroAi, computer => computer.Tree.Stop());
        foreach (var key in (string[])[BuyCountdown, SelectCountdown, FightCountdown])
        {
            GEM.instance.OnEvent(GameEventEnum.RemoveTimeThread, new timeObjArg { oneIndex = key });
        }

        playerDes.Clear();
        monsterPool.Clear();
        selectPool.Clear();
        fightText.Clear();
        ChessAward.Clear();
    }
}
