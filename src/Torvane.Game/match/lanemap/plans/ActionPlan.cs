namespace Torvane;

/// <summary>Tells an idle lane-map hero where to go, and holds the state of the match that every unit asks about.</summary>
public sealed partial class ActionPlan : BaseInstance<ActionPlan>
{
    private const float RetreatShare = 0.3f;
    private const float LastBloodShare = 0.1f;

    public WildSupport MyWildSupport, EnemyWildSupport;

    /// <summary>The plans of the blue and of the red side.</summary>
    public AttackScenarios attackScenarios = AttackScenarios.Ordinary, OtherAttackScenarios = AttackScenarios.Ordinary;

    /// <summary>Units neither step nor change state while this is set.</summary>
    public bool IsGameOver;
    public bool ToSpeedUp;
    public bool IsFirstBlood, IsPlayingAi, IsMainPanel;

    public AttackScenarios attackScenariosValue { get => attackScenarios; set => attackScenarios = value; }

    public AttackScenarios AttackScenariosEnemy { get => OtherAttackScenarios; set => OtherAttackScenarios = value; }

    private static AllBuildMag World => AllBuildMag.Instance;

    public override void InitInstance() => Messenger.AddListener(EventConfig.GameOverAi, EndGame);

    public override void CleanUpData() => throw new NotImplementedException($"{nameof(ActionPlan)} lives as long as the process.");

    /// <summary>Runs the plan of the hero's side for its role.</summary>
    public void Follow(AllAttribute hero)
    {
        var scenario = hero.thisCamp == camp.blueCamp ? attackScenarios : OtherAttackScenarios;
        Action<AllAttribute> plan = (scenario, hero.professional_ == Professional.AWild) switch
        {
            (AttackScenarios.conservative, true) => WildConservative,
            (AttackScenarios.radical, true) => WildRadicalSolution,
            (AttackScenarios.PushTheTower, true) => WildPushTheTowerPlan,
            (_, true) => WildEquilibriumSolution,
            (AttackScenarios.conservative, _) => ToConservative,
            (AttackScenarios.balance, _) => EquilibriumSolution,
            (AttackScenarios.radical, _) => RadicalSolution,
            (AttackScenarios.PushTheTower, _) => PushTheTowerPlan,
            (AttackScenarios.Ordinary, _) => OrdinaryPlan,
            _ => ToPushTheTower,
        };
        plan(hero);
    }

    /// <summary>Sends a badly hurt hero home, unless its attacker is a hero who is as good as beaten too.</summary>
    public bool IsVolumeIsTooLow(AllAttribute hero, AllAttribute attacker)
    {
        var retreats = hero.BloodShare <= RetreatShare && !(attacker.IsHero && attacker.BloodShare < RetreatShare);
        if (retreats)
        {
            hero.Retreat();
        }

        return retreats;
    }

    /// <summary>Finds the first own, or enemy, minion out front on the hero's lane.</summary>
    public bool IsHavePawnLine(AllAttribute hero, out AllAttribute? target, bool isMyTeam) => isMyTeam
        ? SceneObjectPool.Instance.IsHavePawnLine(hero.thisCamp, hero.professional_, out target)
        : SceneObjectPool.Instance.IsHavePawnLineEnemy(hero, out target);

    public bool GetTowerHaveByAttack(AllAttribute? structure) => structure is not null && IsHaveSoldiersInTower(structure);

    public bool IsBloodNumThanten(AllAttribute? unit) => unit is null || unit.BloodShare > LastBloodShare;

    public AllAttribute? allAttributeClose(AllAttribute unit) => World.GetCloseBuild(unit);

    public AllAttribute? GetTheEnemysWeakest(AllAttribute hero) => World.GetTheEnemysWeakest(hero.thisCamp);

    public AllAttribute? GetOutTowerHero(AllAttribute unit) => World.GetOutTowerHero(unit);

    public AllAttribute? GetBtAttackTower(AllAttribute unit) => World.GetByAttackEnemyTower(unit);

    public AllAttribute JudgeBloodNumAMinimumOf(AllAttribute unit) => World.GetTheMinimumVolumeBuild(unit);

    public bool IsHaveHeroInTower(AllAttribute unit) => unit.isHaveHeroUnderTheTower == IsHaveHeroUnderTheTower.IsHave;

    public bool IsHaveSoldiersInTower(AllAttribute unit) => unit.isHaveSoldiersUnderTheTower == IsHaveSoldiersUnderTheTower.IsHave;

    public bool IshaveEnemySoldiers(AllAttribute unit) => unit.IsHaveEnemySoldiers == Presence.IsHave;

    public bool IshaveEnemyHero(AllAttribute unit) => !unit.IsDead && unit.IsHaveEnemyHero == Presence.IsHave;

    public bool IsOutOfTower(AllAttribute unit) => unit.IsProtected;

    private void EndGame()
    {
        IsGameOver = true;
        Log.Info($"*****{IsGameOver}");
        World.IsGameing = false;
    }
}
