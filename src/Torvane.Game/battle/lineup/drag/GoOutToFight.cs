/*
 * Builds the line-up screen shown before a bracket or dungeon match and passes the finished
 * line-up to the match scene. Showing the panel draws a random enemy hero for each lane and clears
 * the player's slots. ToJudgeByEvent then recomputes whatever depends on the slots: the attack
 * sum, the warning, the shared array in DataMag, the bonds and the candidate strip. The same
 * refresh runs on each LineUpChanged event and after the automatic fill, so code that changes a
 * slot has to be followed by it. Starting checks the slots, stores the result in DataMag and,
 * after a short delay, calls HandOver.Start; going back cancels that delay.
 */
namespace Torvane;

/// <summary>The line-up of a bracket or dungeon match: heroes are dragged from a strip of the roster onto five lane slots.</summary>
public sealed class GoOutToFight : UIBase
{
    public const string LineUpChanged = "ToJudgeBy";

    /// <summary>What the values of this line-up count, which differ from a hero's card and from the main line's.</summary>
    public const string StrengthCounts = "此处战力只算选手属性与本场加成，不含装备与风格克制";

    /// <summary>The lead up to which the enemy counts as strong.</summary>
    private const int SafeLead = 100;
    private const float HandOverMilliseconds = 500;
    private const float CardGap = 8;
    private const float WarningAlpha = 0.4f;
    private const float WarningSeconds = 0.6f;

    public ScrollContent Candidate = null!;
    public ReadyFightEnemyItem[] readyFightEnemyItems = null!;
    public ReadyFightPlayerItem[] readyFightPlayerItems = null!;
    public HeroFetter heroFetter = null!;
    public Button StartGameBtn = null!;
    public Button ReturnBtn = null!;
    public Button AKeyToReplaceBtn = null!;
    public Text EnemyTeamname = null!;
    public Text PlayerTeamName = null!;
    public Text EnemyAttackNum = null!;
    public Text PlayerAttackNum = null!;

    /// <summary>Shown while there are no bonds.</summary>
    public Node Nojiban = null!;
    public Image powerfulEnemy = null!;

    /// <summary>The seat event's bonus; its parent is its plate.</summary>
    public Text battlePercent = null!;

    /// <summary>The enemy's heroes, in slot order.</summary>
    private readonly List<heroInfo> selectHeroList = [];

    /// <summary>The line-up that was started, in slot order.</summary>
    private List<heroDesArg> ItemHeroArgs = [];

    /// <summary>The lanes of the player's slots, and of a dungeon's.</summary>
    public static IReadOnlyList<HeroPos> SlotLanes { get; } = [HeroPos.Up, HeroPos.Mid, HeroPos.Down, HeroPos.Wild, HeroPos.Aux];

    private static DataMag Match => DataMag.Instance;

    private static bool IsDungeon => Match.mode == Mode.training;

    /// <summary>
    /// Each slot is truncated before adding, just as StartMatch truncates what it hands over, so
    /// two slots of 10.9 count as 20, not 21.
    /// </summary>
    private int OwnSum => readyFightPlayerItems.Sum(slot => (int)slot.AttackNum);

    private List<heroDesArg> Placed => [.. readyFightPlayerItems.Select(slot => slot.heroDes).OfType<heroDesArg>()];

    protected override void OnStarted()
    {
        StartGameBtn.OnSelect(OnStartBtnClick);
        ReturnBtn.OnCancel(OnRetGameClick);
        AKeyToReplaceBtn.OnSelect(OnAkeyReplaceClick);
        this.WhileAlive.Listen(LineUpChanged, ToJudgeByEvent);
        powerfulEnemy.TweenAlpha(WarningAlpha, WarningSeconds).Looped(LoopMode.Yoyo);
    }

    protected override void OnShow(object[] args)
    {
        var bonus = Saver.ScheduleEventData.powPercent;
        battlePercent.Node.Parent!.SetActive(bonus != 0);
        battlePercent.Value = $"本场{bonus:+0;-0}%";
        PlayerTeamName.Value = ClubName.GetOrDefault();
        // The enemy must be drawn before ToJudgeByEvent runs, because the warning reads the
        // enemy's sum back from its label.
        DrawEnemy(GameHelper.Level);
        foreach (var slot in readyFightPlayerItems)
        {
            slot.ClearData();
            slot.chushihua();
        }

        ToJudgeByEvent();
    }

    protected override void OnHide() => Candidate.ClearThis();

    private void DrawEnemy(int level)
    {
        selectHeroList.Clear();
        // The index picks the enemy slot and the lane picks the hero, so there must be an enemy
        // slot for every lane in the list.
        foreach (var (index, lane) in (IsDungeon ? SlotLanes : HeroInfoMgr.Lanes).Index())
        {
            var (slot, hero) = (readyFightEnemyItems[index], Rng.Pick(HeroInfoMgr.Inst.GetHeroInfoByPos(lane)));
            selectHeroList.Add(hero);
            Action<int, int, int> show = IsDungeon ? slot.SetInitializeTheTwo : slot.SetInitializeThe;
            show(level, index, hero.id);

            // Whatever the order of the slots, each enemy stands across from the player's slot of its lane.
            slot.Node.AnchoredPosition = readyFightPlayerItems.First(own => own.roadIndex == hero.pos).Node.AnchoredPosition;
        }

        // The total comes from the dungeon or the main-line numbers; it is not added up from the
        // slots drawn above.
        var enemySum = IsDungeon ? Match.AttackNumtraining!.AttackNum : TheMainNumerical.Instance.EnemyTotal(level);
        EnemyAttackNum.Value = $"{enemySum}";
        EnemyTeamname.Value = IsDungeon
            ? Match.AttackNumtraining!.name
            : Match.EnemyTeamname ?? MainLineMgr.Inst.MainLineList[Math.Min(level, League.LastLevel)].enemyName;
    }

    private void ToJudgeByEvent()
    {
        PlayerAttackNum.Value = $"{OwnSum}";
        checkPowerfulEnemy(OwnSum);
        // With nobody placed the array is null; otherwise it keeps one entry per slot, null where
        // empty, so an index in it is also a slot index. DataMag's placement checks read it.
        Match.SetLIstIdArray(Placed.Count == 0 ? null : [.. readyFightPlayerItems.Select(slot => slot.heroDes)]);
        panduanJIabn();
        TrainingInitialization();
    }

    /// <summary>
    /// A lead of exactly SafeLead still warns: against 1000, an own sum of 1100 shows the sign and
    /// 1101 hides it. If the label is not a whole number, the sign stays as it was.
    /// </summary>
    private void checkPowerfulEnemy(int own)
    {
        if (int.TryParse(EnemyAttackNum.Value, out var enemySum))
        {
            powerfulEnemy.Node.SetActive(own - enemySum <= SafeLead);
            return;
        }

        Log.Error("EnemyAttackNum Text为空=" + EnemyAttackNum);
        Log.Error("EnemyAttackNum.text字符为空=" + EnemyAttackNum.Value);
    }

    /// <summary>Shows the bonds of the heroes placed.</summary>
    private void panduanJIabn()
    {
        heroFetter.setheroDesArg = ByInformation.Among(Placed);
        Nojiban.SetActive(heroFetter.setheroDesArg.Count == 0);
    }

    /// <summary>Fills the strip of candidates, or redraws it.</summary>
    private void TrainingInitialization()
    {
        if (Candidate.dataCount > 0)
        {
            Candidate.UpdateItem();
            return;
        }

        Candidate.CellWidth = Candidate.CellHeight = Candidate.Node.Size.Y;
        Candidate.CellWidthSpace = CardGap;
        Candidate.MyScrollContent.AnchoredPosition = Vector2.Zero;
        Candidate.InitContent(Saver.heroData.Count);
    }

    private void OnAkeyReplaceClick()
    {
        var roster = Saver.heroData.ConvertAll(Saver.GetHeroDesData);
        foreach (var slot in readyFightPlayerItems)
        {
            // Attacks are compared as whole numbers and the earlier hero in the roster wins a tie.
            // A lane without any hero yields null, which leaves its slot untouched.
            if (roster.Where(hero => hero.info.pos == slot.roadIndex).MaxBy(hero => (int)LineUpAttack.Plain(hero)) is { } best)
            {
                slot.Setdata(best.heroArg_);
            }
        }

        ToJudgeByEvent();
    }

    private void OnStartBtnClick()
    {
        // StartMatch relies on this check when it treats every slot's hero as present.
        if (readyFightPlayerItems.Any(slot => slot.AttackNum <= 0))
        {
            itemTips.Show("阵容未完成");
            return;
        }

        // LiveMag looks up its heads in this list by index, so it has to stay in slot order.
        ItemHeroArgs = Placed;
        (Match.AttackNum, Match.ItemHeroArgs) = (OwnSum, ItemHeroArgs);
        // The timer is registered under the node's name, which is the key OnRetGameClick uses to
        // cancel it.
        GameTimer.Instance.Register(Node.Name, HandOverMilliseconds, 1, (_, _, _) => StartMatch());
    }

    private void StartMatch() => HandOver.Start(
        readyFightPlayerItems.Select(slot => HandOver.Friend(slot.heroDesArg_!, (int)slot.AttackNum)),
        selectHeroList.OrderBy(row => row.pos).Zip(readyFightEnemyItems, (row, slot) => HandOver.Enemy(row, slot.atk)),
        EnemyTeamname.Value,
        fromBracket: true);

    private void OnRetGameClick()
    {
        GameTimer.Instance.UnRegister(Node.Name);
        // Leaving the bracket line-up sets the flag, while leaving a dungeon's keeps its current
        // value.
        Match.IsMainTo |= !IsDungeon;
        Close();
        UIManager.GetInstance().ShowUIForms(IsDungeon ? ConfigName.FubenPanel : ConfigName.PromotePanel);
    }
}
