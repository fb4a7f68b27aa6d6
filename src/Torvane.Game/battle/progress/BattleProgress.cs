/*
 * Moves two markers along a bar and turns the nodes they reach into events. Init sets attack,
 * speed and the rows of the nodes; after that each unpaused frame runs Move and then CheckPos.
 * CheckJd pauses the bar, remembers the node in _curEvent and sends TriggerBattleEvents, and the
 * race goes on only when BattleProgressRefresh comes back with false. Results that arrive in
 * between change the winner's speed or the node's look through _curEvent. Arrivals are tracked
 * apart from triggers, once for each side and node.
 */
namespace Torvane;

/// <summary>
/// The race that decides a match. The first marker at a node triggers its event and the bar waits for it; the first at the end wins.
/// </summary>
public sealed class BattleProgress : Component
{
    public const string TickPath = "Atlas/commom/battleProgressTick.png";
    public const string CrossPath = "Atlas/commom/battleProgressCross.png";

    /// <summary>What <see cref="GETBattleEventInfoByType"/> takes for the two endings.</summary>
    public const int WonEnd = 5, LostEnd = 6;

    /// <summary>
    /// Sets the length of both arrival arrays, which are indexed by position in battleEventList, so
    /// that list must not hold more nodes than this.
    /// </summary>
    private const int MostNodes = 6;
    private const float DragonClearance = 100;
    private const float DragonAftermathSeconds = 3.5f;

    public Node progressBar = null!;
    public Node player = null!;
    public Node enemy = null!;

    /// <summary>The stretches that the markers have covered.</summary>
    public Image playerTrail = null!, enemyTrail = null!;

    public List<BattleEvent> battleEventList = [];
    public bool isPause = true;

    private readonly bool[] _bPlayerArrivalArr = new bool[MostNodes];
    private readonly bool[] _bEnemyArrivalArr = new bool[MostNodes];
    private Player _mPlayer = null!;
    private Player _mEnemy = null!;
    private float _width;
    private BattleEvent? _curEvent;

    /// <summary>A random row for a node type, or for one of the endings; null when the table has none.</summary>
    public static battleEventInfo? GETBattleEventInfoByType(int typeIndex)
    {
        // Types count from 0 and rows from 1, so FirstNode, which is 1, draws from rows with
        // eventType 2. Sorting by ID keeps the pick independent of the order in which the table
        // lists its rows.
        var rows = Tables.All<battleEventInfo>().Values.Where(row => row.eventType == typeIndex + 1).OrderBy(row => row.ID).ToList();
        return rows.Count == 0 ? null : Rng.Pick(rows);
    }

    /// <summary>Gives the runners the speeds of the last row whose band holds their gap. Without such a row they keep theirs.</summary>
    public static void SetPlayerSpeed(Player ours, Player theirs)
    {
        var (stronger, weaker) = ours.attackNum > theirs.attackNum ? (ours, theirs) : (theirs, ours);
        var gap = stronger.attackNum - weaker.attackNum;
        var bands = Tables.All<progressSpeed>().Values.Where(band => band.m_powerGep![0] <= gap && gap < band.m_powerGep[1]);
        // A band includes its lower bound and excludes its upper one. If bands of 0 to 100 and 50
        // to 200 both hold a gap of 60, the one with the higher ID wins. Equal teams skip the
        // bands and both take the upspeed of row 1.
        var row = gap == 0 ? Tables.Row<progressSpeed>(1) : bands.MaxBy(band => band.ID);
        if (row is not null)
        {
            (stronger.speed, weaker.speed) = (row.upspeed, gap == 0 ? row.upspeed : row.downspeed);
            stronger.speedBuff = weaker.speedBuff = row.speedBuff;
        }
    }

    /// <summary>Lines the markers up and leaves the bar paused.</summary>
    public void Init(BattleSendArg sendArg)
    {
        // Trail fill and clamping both measure against this width, so it has to be set before the
        // markers move.
        _width = progressBar.Size.X;
        isPause = true;
        _mPlayer = Runner(player, sendArg.friend.Sum(slot => slot.atkValue));
        _mEnemy = Runner(enemy, EnemyAttack(sendArg));
        SetPlayerSpeed(_mPlayer, _mEnemy);
        InitBattleEventList();
    }

    public void SetPause(bool pause) => isPause = pause;

    public BattleEvent GetBattleEventObjectByType(BattleEventType type) => battleEventList.First(node => node.eventType == type);

    public void Move()
    {
        Advance(_mPlayer, playerTrail);
        Advance(_mEnemy, enemyTrail);
    }

    /// <summary>Ours first, so that we take a node which both pass in one frame.</summary>
    public void CheckPos()
    {
        CheckItemPos(_mPlayer);
        CheckItemPos(_mEnemy);
    }

    public void TeamFightResultUpdate(bool result)
    {
        var winner = result ? _mPlayer : _mEnemy;
        // The gain stays for the rest of the race and adds up: from speed 20 with a buff of 5, two
        // won fights give 30.
        winner.speed += winner.speedBuff;
        if (_curEvent is { eventType: BattleEventType.SpecialNode })
        {
            _curEvent.eventNode.SetActive(false);
        }
        else if (_curEvent is not null)
        {
            UIHelper.SetSprite(_curEvent.eventNode.Require<Image>(), result ? TickPath : CrossPath);
        }
    }

    public void SpecialEventResultUpdate(bool result)
    {
        // The row is captured here, so the text logged after the wait belongs to this node. A node
        // without a row needs no resume, since UIBattle has already set the bar going.
        if (_curEvent is not { eventInfo: { } row })
        {
            return;
        }

        _curEvent.eventNode.SetActive(false);
        Tween.Sequence(this).Wait(DragonAftermathSeconds)
            .Call(() => GEM.instance.OnEvent(GameEventEnum.BattleProgressRefresh, false))
            .Call(() => GEM.instance.OnEvent(GameEventEnum.AddEventLog, result ? row.winText : row.loseText));
    }

    /// <summary>Ends the race where it stands, whatever asks for it to run on later.</summary>
    public void Abandon()
    {
        isPause = true;
        // Pausing alone would not hold, because a refresh sent later, such as the one from
        // StartSoon, clears isPause again.
        Enabled = false;
        // Stops the delayed refresh and log line that SpecialEventResultUpdate may have waiting.
        this.KillTweens();
    }

    protected override void OnCreated()
    {
        this.WhileAlive.Listen<bool>(GameEventEnum.BattleProgressRefresh, SetPause);
        this.WhileAlive.Listen<bool>(GameEventEnum.TeamFightResultUpdate, TeamFightResultUpdate);
        this.WhileAlive.Listen<bool>(GameEventEnum.SpecialEventResult, SpecialEventResultUpdate);
    }

    protected override void OnFrame()
    {
        if (!isPause)
        {
            Move();
            CheckPos();
        }
    }

    private static float XOf(BattleEvent node) => node.eventNode.AnchoredPosition.X;

    private static Player Runner(Node marker, int attack)
    {
        marker.GetInChildren<Text>()!.Value = $"{attack}";
        return new Player(marker, attack);
    }

    /// <summary>
    /// A level match caps the enemy's sum at MaxCESumValue, and a training match takes the
    /// dungeon's own number instead of the slots. The marker can therefore show a figure other than
    /// the sum of the enemy heads.
    /// </summary>
    private static int EnemyAttack(BattleSendArg sendArg) => DataMag.Instance.mode switch
    {
        Mode.level => Math.Min(sendArg.enemy.Sum(slot => slot.atkValue), GameConst.MaxCESumValue),
        Mode.training => DataMag.Instance.AttackNumtraining!.AttackNum,
        var mode => throw new ArgumentOutOfRangeException(nameof(sendArg), mode, "A match has no such mode."),
    };

    private void InitBattleEventList()
    {
        RandomProgressBarPos();
        // EndEvent is 5, the same number as WonEnd, so the end node holds a won row at first.
        // CheckJd draws it again once the winner is known.
        battleEventList.ForEach(node => node.eventInfo = GETBattleEventInfoByType((int)node.eventType));
    }

    /// <summary>The dragon waits either before the second team fight or after it.</summary>
    private void RandomProgressBarPos()
    {
        var (after, before) = Rng.Range(1, 3) == 1
            ? (BattleEventType.FirstNode, BattleEventType.SecondNode)
            : (BattleEventType.SecondNode, BattleEventType.EndEvent);
        var (from, to) = (XOf(GetBattleEventObjectByType(after)), XOf(GetBattleEventObjectByType(before)));
        // With nodes at 300 and 700 the dragon lands between 400 and 600. The two nodes must lie
        // more than 200 apart for the range to keep its order.
        var x = Rng.Range(from + DragonClearance, to - DragonClearance);
        GetBattleEventObjectByType(BattleEventType.SpecialNode).eventNode.AnchoredPosition = new Vector2(x, 0);
    }

    private void Advance(Player runner, Image trail)
    {
        // Scaling by the frame time keeps the pace the same at any frame rate.
        runner.rectTransform.AnchoredPosition += new Vector2(runner.speed * Time.Delta, 0);
        trail.FillAmount = runner.X / _width;
    }

    private void CheckItemPos(Player runner)
    {
        if (runner.X < 0 || runner.X > _width)
        {
            // A marker that steps past the end is set back onto it: on a bar 800 wide, 803 becomes
            // 800.
            runner.rectTransform.AnchoredPosition = new Vector2(Math.Clamp(runner.X, 0, _width), 0);
        }

        CheckJd(runner);
        CheckPlayerArrivalNode(_mPlayer, _bPlayerArrivalArr);
        CheckPlayerArrivalNode(_mEnemy, _bEnemyArrivalArr);
    }

    /// <summary>Triggers the first node that the runner has reached and nobody has triggered.</summary>
    private void CheckJd(Player runner)
    {
        foreach (var node in battleEventList)
        {
            // Goes by list order, not by position, so if a runner has reached two open nodes, the
            // one listed earlier is triggered. isOver is shared by both sides, which leaves
            // nothing for the second runner to trigger there.
            if (!node.isOver && runner.X >= XOf(node))
            {
                (isPause, _curEvent, node.isOver) = (true, node, true);
                if (node.eventType == BattleEventType.EndEvent)
                {
                    node.eventInfo = GETBattleEventInfoByType(runner == _mPlayer ? WonEnd : LostEnd);
                }

                // Pause, node and row are all set before this is sent, because a handler may
                // resume the bar at once, and pausing afterwards would undo that.
                GEM.instance.OnEvent(GameEventEnum.TriggerBattleEvents, node);
                return;
            }
        }
    }

    private void CheckPlayerArrivalNode(Player runner, bool[] arrived)
    {
        for (var i = 0; i < battleEventList.Count; i++)
        {
            // Reports one node a call. CheckPos gets here twice a frame for each side, so a runner
            // that passes several nodes at once reports at most two of them in that frame.
            if (!arrived[i] && XOf(battleEventList[i]) <= runner.X)
            {
                arrived[i] = true;
                GEM.instance.OnEvent(GameEventEnum.ArrivalNodeEvent, battleEventList[i], runner == _mPlayer);
                return;
            }
        }
    }
}
