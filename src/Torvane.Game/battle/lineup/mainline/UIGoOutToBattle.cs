namespace Torvane;

/// <summary>The line-up of a main-line match: the level's enemy five, and a hero to choose for each lane.</summary>
public sealed class UIGoOutToBattle : UIBase
{
    /// <summary>What the values of this line-up count, which differ from the bracket's.</summary>
    public const string StrengthCounts = "战力即选手卡战力，含外设与装备；被风格克制时降低";

    private const float PutAwaySeconds = 0.5f;
    private const float OneKeyPutAwaySeconds = 1;

    /// <summary>The first match always meets the same five, which the tutorial relies on.</summary>
    private static readonly int[] zeroLevelHeroId = [13, 31, 15, 16, 17];

    public Button backBtn = null!;
    public Button startGameBtn = null!;
    public Button oneKeyBtn = null!;
    public Button bgBtn = null!;
    public GoBattleEnemyInfo[] battleEnemyInfoArr = null!;
    public ChooseHeroPanel chooseHeroPanel = null!;
    public TeamInfo teamInfo = null!;
    public AwardAndDes award = null!;
    public Node myTeamObj = null!;
    public GoBattleProgress progress = null!;

    /// <summary>The chosen heroes, in the order in which their lanes were first filled.</summary>
    private readonly OrderedDictionary<HeroPos, heroArg> heroPosDic = [];
    private readonly List<heroInfo> enemyInfoList = [];

    /// <summary>False while the chooser is out, when the back button only puts that away.</summary>
    private bool isBack = true;

    private static int Level => Math.Min(GameHelper.Level, League.LastLevel);

    /// <summary>Takes every hero off its seat, once in a save.</summary>
    public static void FirstEnterGame()
    {
        if (!Saver.FirstEnterGoBattle)
        {
            Saver.FirstEnterGoBattle = true;
            Saver.heroData.FindAll(Saver.IsSeated).ForEach(Saver.ResetHeroState);
        }
    }

    protected override void OnShow(object[] args)
    {
        foreach (var below in args.OfType<int>())
        {
            Node.SiblingIndex = below + 1;
        }

        WhileShown.Listen<heroArg>(GameEventEnum.ChooseChestHero, ChooseHeroCallback);
        WhileShown.Listen<HeroPos>(GameEventEnum.ChooseMySideHero, ChooseHeroCallback);
        WhileShown.Listen<heroArg[]>(GameEventEnum.ReadyGame, StartGameCall);
        Init(Level);
        InitBtn();
    }

    protected override void OnDisabled() => heroPosDic.Clear();

    private static heroInfo EnemyOf(HeroPos lane, int level, bool isNewLevel)
    {
        var heroes = HeroInfoMgr.Inst;
        var kept = level == 0 ? heroes.GetHeroInfo(zeroLevelHeroId[lane - HeroPos.Up])
            : isNewLevel ? null
            : MainLineMgr.Inst.GetEnemyHero(lane);
        var enemy = kept ?? Rng.Pick(heroes.GetHeroInfoByPos(lane));
        heroes.AddCurLevelHero(lane, enemy);
        return enemy;
    }

    private void Init(int level)
    {
        SetChooserOut(false);
        chooseHeroPanel.PutAway(0);
        heroPosDic.Clear();
        HeroInfoMgr.Inst.mySideBattleHeroDic.Clear();
        myTeamObj.GetAllInChildren<MySideBattleInfo>().ForEach(slot => slot.Clear());
        InitEnemyInfo(level);
        award.Init(level);
        progress.Init(level);
    }

    private void InitBtn()
    {
        backBtn.OnCancel(OnBackClick);
        startGameBtn.Node.GetInChildren<Text>()!.Value = "开始比赛";
        startGameBtn.OnSelect(OnStartGameClick);
        oneKeyBtn.OnSelect(OnOneKeyClick);
        bgBtn.Clicked.Set(PutChooserAway);
    }

    private void InitEnemyInfo(int level)
    {
        var row = MainLineMgr.Inst.MainLineList[level];
        var total = MainLineMgr.Inst.ComputeSumCE(level);
        var isNewLevel = Saver.IsSwitchLevel(level);
        enemyInfoList.Clear();
        foreach (var (lane, widget) in HeroInfoMgr.Lanes.Zip(battleEnemyInfoArr))
        {
            enemyInfoList.Add(EnemyOf(lane, level, isNewLevel));
            widget.Init(row, enemyInfoList[^1], total);
        }

        teamInfo.Init(row);
    }

    private void SetChooserOut(bool isOut)
    {
        isBack = !isOut;
        backBtn.Node.GetInChildren<Text>()!.Value = isOut ? "收起" : "返回";
    }

    private void ChooseHeroCallback(HeroPos lane) => SetChooserOut(true);

    private void ChooseHeroCallback(heroArg hero)
    {
        SetChooserOut(false);
        var row = Tables.Row<heroInfo>(hero.id);
        StyleInfoMgr.Inst.ResetMySideHeroCEValue(row, Saver.GetHeroValueDesData(hero), out _);
        heroPosDic[(HeroPos)row.pos] = hero;
        teamInfo.SetMyTeamInfo(MainLineMgr.Inst.MySideRealSumCE());
    }

    private void OnBackClick()
    {
        if (isBack)
        {
            Close();
        }

        PutChooserAway();
    }

    private void PutChooserAway()
    {
        if (!isBack)
        {
            chooseHeroPanel.PutAway(PutAwaySeconds);
            SetChooserOut(false);
        }
    }

    private void OnOneKeyClick()
    {
        chooseHeroPanel.PutAway(OneKeyPutAwaySeconds);
        SetChooserOut(false);
        foreach (var lane in HeroInfoMgr.Lanes)
        {
            if (HeroInfoMgr.Inst.FindMaxCEValueHero(lane) is not { } hero)
            {
                itemTips.Show($"{lane}路上没有该选手，请从盲盒处获取");
                return;
            }

            GEM.instance.OnEvent(GameEventEnum.ChooseChestHero, hero);
        }
    }

    private void OnStartGameClick()
    {
        heroArg[] heroes = [.. heroPosDic.Values];
        if (heroes.Length < GameConst.TeamSize)
        {
            itemTips.Show("阵容未完成，请添加选手");
        }
        else
        {
            // A match leaves the club's seats as they are, as the bracket's does: heroes play and go on earning.
            StartGameCall(heroes);
        }
    }

    private void StartGameCall(heroArg[] heroes)
    {
        DataMag.Instance.mode = Mode.level;
        HandOver.Start(
            heroes.Select(hero => HandOver.Friend(hero, HeroInfoMgr.Inst.mySideBattleHeroDic[(HeroPos)Tables.Row<heroInfo>(hero.id).pos])),
            enemyInfoList.Select(row => HandOver.Enemy(row, MainLineMgr.Inst.ceValueDic[(HeroPos)row.pos])),
            MainLineMgr.Inst.MainLineList[Level].enemyName,
            fromBracket: false);
    }
}
