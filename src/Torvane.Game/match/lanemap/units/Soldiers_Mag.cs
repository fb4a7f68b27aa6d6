/*
 * Runs a lane minion through repeated lives on one object. OnCreated registers its states once
 * through InitBehaviour; each Init then restores route, blood and pace before entering Spawn, so
 * that the state starts from fresh values.
 */
namespace Torvane;

/// <summary>A minion. It is pooled, and <see cref="Init"/> sends it off anew.</summary>
public sealed class Soldiers_Mag : RouteWalker
{
    /// <summary>Routes run from the blue base over this point to the red base.</summary>
    private const int MiddlePoint = 1;

    public void InitBehaviour()
    {
        heroInformation = new HeroInformation();
        StatusDic[Status.Spawn] = new Sildiers_Spawn();
        StatusDic[Status.Idle] = new Solider_Idle(this);
        StatusDic[Status.Walk] = new Solider_Walk(this);
        StatusDic[Status.Attack] = new Solider_Attack();
        StatusDic[Status.Death] = new Solider_Death();
    }

    public void Init()
    {
        // The route index starts at point 1: blue then steps to 2, towards the red base, and red
        // to 0.
        Node.SetActive(true);
        (indexOfRoute, AddIndxOfRoute) = (MiddlePoint, thisCamp == camp.blueCamp ? 1 : -1);
        SetFullBlood(BattleAi.MinionBlood.Value());
        SetPace(BattleAi.MinionSpeed.Value(), BattleAi.MinionInterval.Value());
        (AttackNum, Economic) = (BattleAi.MinionAttack.Value(), BattleAi.MinionEconomic.Value());
        // Works on a minion that died before, as SetStatus keeps only heroes in Death.
        SetStatus(Status.Spawn);
        HideBloodBar();
    }

    /// <summary>
    /// Ignores num, so damage to a minion comes from the attacker, whatever the caller passes.
    /// </summary>
    public override void ByAttack(AllAttribute allAttribute, ref Status statusType, int num) =>
        base.ByAttack(allAttribute, ref statusType, FormulaHit);

    public void OnDestroyThis() => GC.Collect();

    protected override void OnCreated()
    {
        base.OnCreated();
        InitBehaviour();
    }
}
