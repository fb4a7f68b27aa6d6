namespace Torvane;

/// <summary>Sends the minion waves of the tree lane world, and publishes which minions have left their front tower.</summary>
public sealed class SoldiersMag : BaseMonoInstance<SoldiersMag>
{
    public const int WavePause = 20;

    private const int SpawnsInWave = 3;

    // This world reads these two columns differently from the lane-map match, after which they are named.
    private const BattleAi MinionAttack = BattleAi.MinionEconomic;
    private const BattleAi MinionPrice = BattleAi.CrystalBlood;

    /// <summary>The templates of a red and of a blue minion.</summary>
    public TreeRunner BehaviorTreeSoldier = null!, BlueBehaviorTreeSoldier = null!;

    public int TheTimeInterval = WavePause;
    public int PawnLineSpacingTime = 2;

    private Node PlayerObjectPool = null!, EnemyObjectPool = null!;
    private float TimeNum;
    private int NumberOfGenerated = SpawnsInWave;
    private int indexOfSoldeier;

    public Node BlueParent { get; private set; } = null!;

    public Node RedParent { get; private set; } = null!;

    public Node GetparentOfPool => PlayerObjectPool;

    public Node GetEnemyparentOfPool => EnemyObjectPool;

    /// <summary>Spawns one minion for each lane and side.</summary>
    public void GetWithPools()
    {
        for (var lane = Professional.OnTheRoad; lane.IsLane(); lane++)
        {
            Spawn(Camp.blueCamp, lane, BlueBehaviorTreeSoldier);
            Spawn(Camp.redCamp, lane, BehaviorTreeSoldier);
        }

        indexOfSoldeier++;
    }

    /// <summary>Republishes one lane's line-out list.</summary>
    public void HaseCanAttackSoldier(Camp camp, Professional professional)
    {
        if (!professional.IsLane())
        {
            return;
        }

        var (lineOut, mark) = (LaneGlobals.LineOut(camp, professional), LaneMark(camp, professional));
        lineOut.Clear();
        lineOut.AddRange(ParentOf(camp).Children
            .Where(minion => minion.Name.Contains(mark) && minion.Vars().OutOfTheTowerAtTheFront.Value));
    }

    /// <summary>Takes a minion off the map, to be used again.</summary>
    public void Retire(Node minion, Camp side) => minion.SetParent(PoolOf(side), keepWorld: false);

    protected override void OnCreated()
    {
        base.OnCreated();
        (BlueParent, RedParent) = (Child("PlayerSoldiers"), Child("EnemySoldiers"));
        (PlayerObjectPool, EnemyObjectPool) = (Child("PlayerObjectPool"), Child("EnemyObjectPool"));

        Node Child(string name) => Node.Find(name) ?? throw new InvalidOperationException($"'{Node}' has no child '{name}'.");
    }

    protected override void OnFrame()
    {
        var clock = GameTimeMag.Instance;
        if (!clock.SetGameStart)
        {
            (NumberOfGenerated, indexOfSoldeier) = (SpawnsInWave, 0);
            return;
        }

        TimeNum += Time.Delta * clock.SetMultipleTime;
        if (TimeNum >= TheTimeInterval)
        {
            (NumberOfGenerated, TimeNum) = (0, 0);
        }

        if (TimeNum >= PawnLineSpacingTime && NumberOfGenerated < SpawnsInWave)
        {
            TimeNum = 0;
            NumberOfGenerated++;
            GetWithPools();
        }
    }

    protected override void OnDisabled()
    {
        TimeNum = 0;
        BlueParent.Children.ToList().ForEach(minion => Retire(minion, Camp.blueCamp));
        RedParent.Children.ToList().ForEach(minion => Retire(minion, Camp.redCamp));
    }

    private static string LaneMark(Camp side, Professional lane) => (side == Camp.blueCamp ? "B_" : "R_") + (int)lane;

    private Node ParentOf(Camp side) => side == Camp.blueCamp ? BlueParent : RedParent;

    private Node PoolOf(Camp side) => side == Camp.blueCamp ? PlayerObjectPool : EnemyObjectPool;

    private void Spawn(Camp side, Professional lane, TreeRunner template)
    {
        var minion = PoolOf(side).TakeChild(template.Node, ParentOf(side));
        var tree = minion.Require<TreeRunner>();

        // The tasks of a minion that is used again would remember how far along its last route it had come.
        tree.Rebuild();
        var vars = tree.Vars();
        (vars.ThisCamp.Value, vars.ThisProfessional.Value) = (side, lane);
        vars.BloodNum.Value = BattleAi.MinionBlood.Value();
        vars.ThePrice.Value = MinionPrice.Value();
        vars.AttackNum.Value = MinionAttack.Value();
        vars.AttackInterval.Value = vars.MoveSpeed.Value = 1;
        vars.collidedSceneObject.Value = [];
        minion.Name = $"{LaneMark(side, lane)}_{indexOfSoldeier}";
        minion.Position = AllBuildDataMag.Instance.HomeOf(side).Position;
        minion.SetActive(true);
        tree.Run();
    }
}
