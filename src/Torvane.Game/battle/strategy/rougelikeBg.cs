using System.Collections;

namespace Torvane;

/// <summary>The strategy pick before a team fight: our card against a random one of theirs, like rock, paper, scissors.</summary>
public sealed class rougelikeBg : TacticsDealer
{
    public const string Idle = "idle";
    public const string Deal = "skillAppearAn";

    /// <summary>What our played card is called: the player's own pick, or the one that the clock made.</summary>
    public const string OurPlay = "我方出牌", TimedOutPlay = "随机出牌";

    private const string AniName = "skillChoose";
    private const int Cards = 3;

    private static readonly FingerGuessingGame[] TutorialHand =
        [FingerGuessingGame.Scissors, FingerGuessingGame.Scissors, FingerGuessingGame.Rock];

    /// <summary>Tutorial marks. While the first is not empty, a save's first pick is the tutorial's.</summary>
    public string BattlePoint2 = "4", BattlePoint3 = "27";

    /// <summary>The tutorial's pick shows their cards, has no time limit and always wins.</summary>
    public bool isGuide;

    public Button retBtn = null!;

    /// <summary>The parent of our three cards.</summary>
    public Node skillAppearGO = null!;

    public Animator blueLightAn = null!;
    public Animator chooseTacticsAn = null!;
    public Text eventLogText = null!;
    public Image countdownBar = null!;

    /// <summary>The whole seconds left, beside the bar; empty for the tutorial's pick, which waits.</summary>
    public Text countdownText = null!;
    public StrategyItem[] enemyStrategyArr = [];
    public StrategyItem[] playerStrategyArr = [];
    public Node enemyStrategyMask = null!;
    public Node enemyStrategyTip = null!;
    public Node selectTip = null!;

    /// <summary>Says, in the place of the clock, that the clock ran out and played a card.</summary>
    public Node timeOutTip = null!;
    public Text ourPlayText = null!;
    public float countdown = 7;
    public bool isTimeOut;

    /// <summary>The card picked, from 1; 0 while there is none.</summary>
    public int selectResults;

    private Animator skillAppearAni = null!;
    private Animator enemyStrategyAni = null!;
    private float time;

    /// <summary>The animation that brings out a card, counted from 1.</summary>
    public static string ChoiceClip(int card) => $"{AniName}{card}An";

    public static MoraResult CalResult(FingerGuessingGame ours, FingerGuessingGame theirs) =>
        ours == theirs ? MoraResult.Draw : (int)theirs == ((int)ours % Cards) + 1 ? MoraResult.Win : MoraResult.Defeat;

    public void RandomSelect() => SelectSkill(Rng.Range(1, Cards + 1));

    public void OnRetClick()
    {
        Close();
        GEM.instance.OnEvent(GameEventEnum.RougBtn);
    }

    public void SelectSkill(int index)
    {
        if (selectResults != 0)
        {
            return;
        }

        selectTip.SetActive(false);
        enemyStrategyMask.SetActive(false);
        enemyStrategyTip.SetActive(false);
        selectResults = index;
        timeOutTip.SetActive(isTimeOut);
        ourPlayText.Value = isTimeOut ? TimedOutPlay : OurPlay;
        var theirs = Rng.Range(0, Cards);
        var result = CalResult((FingerGuessingGame)index, enemyStrategyArr[theirs].GetFingerGuessingType());
        var curAniName = ChoiceClip(index);
        skillAppearAni.Play(curAniName);
        enemyStrategyAni.Play(ChoiceClip(isGuide ? 1 : theirs + 1));
        StartRoutine(Announce(isGuide ? MoraResult.Win : result, skillAppearAni.LengthOf(curAniName)));
    }

    protected override void OnCreated()
    {
        skillAppearAni = skillAppearGO.Require<Animator>();
        enemyStrategyAni = enemyStrategyMask.Parent!.Require<Animator>();
        PlayOnBothHands(Idle);
        retBtn.OnCancel(OnRetClick);
    }

    protected override void OnShow(object[] args)
    {
        (time, isTimeOut, selectResults, countdownBar.FillAmount) = (0, false, 0, 1);
        GameTools.NewGuide("1stBattlePoint2");
        foreach (var battleEvent in args.OfType<BattleEvent>())
        {
            Init(battleEvent.eventInfo!);
        }

        ShowTimeLeft();
        PlayOnBothHands(Deal);
    }

    protected override void OnFrame()
    {
        if (selectResults != 0 || isTimeOut || isGuide)
        {
            return;
        }

        if (time < countdown)
        {
            time += Time.Delta;
            ShowTimeLeft();
        }
        else
        {
            isTimeOut = true;
            RandomSelect();
        }
    }

    private void ShowTimeLeft()
    {
        var left = Math.Max(0, countdown - time);
        countdownBar.FillAmount = left / countdown;
        countdownText.Value = isGuide ? "" : $"{Math.Ceiling(left)}秒";
    }

    private static void Fill(StrategyItem card, FingerGuessingGame type, battleEventInfo row) => card.SetData(type, row.TitleOf(type));

    private void PlayOnBothHands(string state)
    {
        enemyStrategyAni.Play(state);
        skillAppearAni.Play(state);
    }

    private void Init(battleEventInfo row)
    {
        selectTip.SetActive(true);
        timeOutTip.SetActive(false);
        eventLogText.Value = row.eventText.Replace("\\n", "\n");
        InitGuide(row);
        InitEnemyStrategy(row);
        for (var i = 0; i < Cards; i++)
        {
            var card = i + 1;
            Fill(playerStrategyArr[i], (FingerGuessingGame)card, row);
            skillAppearGO.Children[i].Require<Button>().OnSelect(() => SelectSkill(card));
        }
    }

    private void InitGuide(battleEventInfo row)
    {
        isGuide = row.eventType == (int)BattleEventType.FirstNode + 1 && BattlePoint2 != "" && !Saver.RougNewGuide;
        if (isGuide)
        {
            Saver.RougNewGuide = true;
        }
    }

    private void InitEnemyStrategy(battleEventInfo row)
    {
        enemyStrategyMask.SetActive(!isGuide);
        enemyStrategyTip.SetActive(true);
        foreach (var (i, card) in enemyStrategyArr.Index())
        {
            Fill(card, isGuide ? TutorialHand[i] : (FingerGuessingGame)Rng.Range(1, Cards + 1), row);
        }
    }

    private IEnumerator Announce(MoraResult result, float afterSeconds)
    {
        yield return Wait.RealSeconds(afterSeconds);
        Close();
        UIManager.GetInstance().ShowUIForms(
            ConfigName.UITacticCounter, () => GEM.instance.OnEvent(GameEventEnum.StrategySelectResult, result), result);
    }
}
