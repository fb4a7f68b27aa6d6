using Torvane.WebTrackingSpace;

namespace Torvane;

/// <summary>The main line as a knockout bracket. A match started here and lost costs the cup, which starts over.</summary>
public sealed class PromotePanelMag : UIBase
{
    private const float CelebrationDelay = 0.2f;
    private const float CelebrationMilliseconds = 4000;
    private const float FoldSeconds = 0.1f;
    private const string MatchIcon = "Icon/power.png";
    private const string CupIcon = "Icon/trophy.png";

    /// <summary>
    /// After a lost match the bracket is drawn as it stood, so this says, before the press, what the start button does now.
    /// </summary>
    public const string KnockedOut = "已被淘汰，按开始游戏从第一轮重打本届杯赛";

    private static readonly Vector3 Folded = new(1, 0, 1);

    /// <summary>Page arrows without an action. The template hides them, as the whole bracket fits the screen.</summary>
    public Button LeftBtn = null!;
    public Button RightBtn = null!;
    public Button CloseBtn = null!;
    public Button StartBtn = null!;
    public Text StartText = null!;
    public Text tittle = null!;

    /// <summary>Its children are the columns, and theirs the entries.</summary>
    public Node columns = null!;
    public Image cupImg = null!;
    public Text nextMatch = null!;

    /// <summary>Beside the next match: crossed swords before a match, the next cup's trophy after a won cup.</summary>
    public Image nextMatchIcon = null!;
    public ChampionShow VictoryAnGam = null!;

    /// <summary>Keeps taps from the club behind.</summary>
    public Node maskTask = null!;
    public TrophyPannel TrophyPannel = null!;
    public Node TrophyItem = null!;
    public Button openTrophiesBtn = null!;
    public Button closeTrophiesBtn = null!;

    private int PageNum;

    /// <summary>The cup is won, and the start button moves on to the next.</summary>
    private bool IsNextPage;

    private static bool IsNextGame => !CupRecord.IsKnockedOut;

    public void StartBtnClick()
    {
        if (!IsNextGame)
        {
            DataMag.Instance.IsMainTo = true;
            CupRecord.Restart();
            itemTips.Show("上一场被淘汰，本届杯赛从第一轮重新开始");

            // The bracket stays as it was drawn until the panel opens again; the card beside it names the new first opponent.
            ShowNextMatch(CupRecord.Load(), GameHelper.Level);
        }
        else if (League.CheckCanPlay())
        {
            OpenLineUp();
        }
    }

    public void CloseBtnClick()
    {
        Close();
        GEM.instance.OnEvent(GameEventEnum.ShowTorvaneMainGuide);
    }

    public void OpenTrophyPannel()
    {
        var list = TrophyPannel.Node;
        list.KillTweens();
        list.SetActive(true);
        list.LocalScale = Folded;
        list.TweenScale(Vector3.One, FoldSeconds);
    }

    public void CloseTrophyPannel() => TrophyPannel.Node.TweenScale(Folded, FoldSeconds).Then(() => TrophyPannel.Node.SetActive(false));

    protected override void OnShow(object[] args)
    {
        foreach (var below in args.OfType<int>())
        {
            Node.SiblingIndex = below + 1;
        }

        StartBtn.OnSelect(StartBtnClick);
        CloseBtn.OnCancel(CloseBtnClick);
        openTrophiesBtn.OnSelect(OpenTrophyPannel);
        closeTrophiesBtn.OnCancel(CloseTrophyPannel);
        VictoryAnGam.Node.SetActive(false);
        CupRecord.CatchUp();
        (PageNum, IsNextPage) = (CupRecord.Number, CupRecord.IsWon);
        Draw(CupRecord.Load(), GameHelper.Level);

        // Coming back from the line-up, or first thing after a restart, the tip and the show are left out, but never the count.
        var isNewlyWon = IsNextPage && CupRecord.CountChampionship();
        if (!DataMag.Instance.IsMainTo)
        {
            Congratulate(GameHelper.Level, isNewlyWon);
        }

        DataMag.Instance.IsMainTo = false;
    }

    protected override void OnHide() => GameTimer.Instance.UnRegister(Node.Name);

    protected override void OnDestroyed() => GameTimer.Instance.UnRegister(Node.Name);

    private void Draw(Bracket bracket, int level)
    {
        foreach (var (column, entries) in columns.Children.Index())
        {
            foreach (var (entry, place) in entries.Children.Index())
            {
                place.Require<BracketEntry>().Show(bracket, column, entry);
            }
        }

        var shownLevel = IsNextPage ? level - 1 : level;
        tittle.Value = TheMainNumerical.Instance.GetBroadcastContentConfg(shownLevel).LevelName;
        if (League.CupOf(shownLevel) is { } cup)
        {
            UIHelper.SetSprite(cupImg, cup.trophyImg);
        }

        DataMag.Instance.EnemyTeamname = bracket.NextOpponent;
        ShowNextMatch(bracket, level);
        StartText.Value = level == 0 ? "开始比赛" : IsNextPage ? "下个比赛" : "开始游戏";

        // The club's level may keep the next match shut; a cup lost restarts below that limit.
        LockedLook.Of(StartBtn).Show(IsNextGame ? League.Opening : null);
    }

    private void ShowNextMatch(Bracket bracket, int level)
    {
        var nextCup = League.CupOf(level);
        (nextMatch.Value, var icon) = !IsNextGame
            ? (KnockedOut, CupIcon)
            : IsNextPage
            ? (nextCup is null ? "所有杯赛均已夺冠" : $"下一站：{nextCup.trophyName}", nextCup?.trophyImg ?? CupIcon)
            : ($"下一场对手：{bracket.NextOpponent}", MatchIcon);
        UIHelper.SetSprite(nextMatchIcon, icon);
    }

    private void Congratulate(int level, bool isNewlyWon)
    {
        if (level > 0 && Saver.LastOutcome == MatchOutcome.Won)
        {
            itemTips.Show(TheMainNumerical.Instance.GetBroadcastContentConfg(level - 1).Victory);
        }

        if (isNewlyWon)
        {
            Tween.After(CelebrationDelay, Celebrate, this);
            GameTimer.Instance.Register(Node.Name, CelebrationMilliseconds, 1, (_, _, _) => VictoryAnGam.Node.SetActive(false));
        }
    }

    private void Celebrate()
    {
        if (IsOpen)
        {
            GameTools.OpenGuide(() => GameTools.NewGuide("1stTrophy"));
            VictoryAnGam.Play();
        }
    }

    private void OpenLineUp()
    {
        if (IsNextPage)
        {
            DataMag.Instance.IsMainTo = true;
            CupRecord.Number = PageNum + 1;
        }

        // The cup may have changed or restarted since the drawing.
        DataMag.Instance.EnemyTeamname = CupRecord.Load().NextOpponent;
        DataMag.Instance.mode = Mode.level;
        UIManager.GetInstance().ShowUIForms(ConfigName.GoOutToFight, Close);
        WebTracking.levellogHandle(LevelType.level, LevelState.enter, GameHelper.Level);
    }
}
