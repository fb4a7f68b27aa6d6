namespace Torvane;

/// <summary>Starts a lane-map match, and keeps the minion waves and the river monster coming.</summary>
public sealed class GameMapInit : Component
{
    private const float FirstWaveTime = 30;
    private const float HighestBonus = 3;

    /// <summary>A time that the clock never reaches.</summary>
    private const float Never = 1e9f;

    /// <summary>The game seconds until the next wave, counted from <see cref="LastTime"/>.</summary>
    private float JIange = FirstWaveTime;
    private float LastTime;
    private float riverCD;
    private float riverDeadTime;

    /// <summary>The game clock at the last frame.</summary>
    private float dangqian1shijian;

    public bool IsStart { get; private set; }

    /// <summary>The attack of the opponent in the match that is set up: a dungeon level's, or the main line's.</summary>
    public static int EnemyAttack => DataMag.Instance.mode == Mode.level
        ? TheMainNumerical.Instance.EnemyTotal(GameHelper.Level)
        : DataMag.Instance.AttackNumtraining?.AttackNum ?? 0;

    private static AllBuildMag World => AllBuildMag.Instance;

    /// <summary>The strength of a side's heroes: above 1 only for the stronger side.</summary>
    public static float Coefficient(int own, int other)
    {
        var powerBonus = Array.ConvertAll(Tables.Constant("powerBonus").Split('_'), float.Parse);
        return 1 + Math.Clamp(powerBonus[1] * (own - other) / powerBonus[0], 0, HighestBonus);
    }

    public void Init()
    {
        LastTime = riverDeadTime = dangqian1shijian = 0;
        (JIange, riverCD, IsStart) = (FirstWaveTime, BattleAi.RiverSeconds.Value(), true);
        ActionPlan.Instance.ToSpeedUp = ActionPlan.Instance.IsGameOver = false;
        Node.Children[0].SetActive(true);

        // The map comes first: a hero plans as soon as it is set up, and must not plan on the ruins of the last match.
        World.InitializeThe();
        World.initExpression();
        var (own, enemy) = (DataMag.Instance.AttackNum, EnemyAttack);
        World.OurTeamHero.ForEach(hero => hero.InitBehaviour(Coefficient(own, enemy)));
        World.OtherTeamHero.ForEach(hero => hero.InitBehaviour(Coefficient(enemy, own)));
        World.initSuccessfulValue();
        World.setEnemySkill(0);
    }

    /// <summary>Switches between normal and fast speed.</summary>
    public void ToSpeedUp()
    {
        GameTimer.Instance.UnRegister(ConfigName.SpawnSoldiers);
        ActionPlan.Instance.ToSpeedUp = !ActionPlan.Instance.ToSpeedUp;
        ToSpeedUpChild(Node);
    }

    public void ToSpeedUpChild(Node parent)
    {
        foreach (var unit in AllBuildMag.UnitsBelow(parent))
        {
            unit.FollowSpeedUp();
        }
    }

    protected override void OnStarted()
    {
        this.WhileAlive.Listen(EventConfig.GameOverAi, Stop);
        this.WhileAlive.Listen(EventConfig.GameRiverMDead, () => riverDeadTime = dangqian1shijian + BattleAi.RiverSeconds.Value());
    }

    protected override void OnFrame()
    {
        if (!IsStart)
        {
            return;
        }

        dangqian1shijian = World.TimeNum;
        if (dangqian1shijian - LastTime >= JIange)
        {
            (JIange, LastTime) = (BattleAi.WaveSeconds.Value(), dangqian1shijian);
            SceneObjectPool.Instance.StartRoutine(SceneObjectPool.Instance.GetWithPools());
        }

        if (dangqian1shijian - riverDeadTime > riverCD)
        {
            (riverCD, riverDeadTime) = (BattleAi.RiverSeconds.Value(), Never);
            SceneObjectPool.Instance.createRiverM();
        }
    }

    private void Stop()
    {
        IsStart = false;
        GameTimer.Instance.UnRegister(ConfigName.SpawnSoldiers);
    }
}
