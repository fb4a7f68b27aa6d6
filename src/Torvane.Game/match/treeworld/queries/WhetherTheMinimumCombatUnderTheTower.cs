namespace Torvane;

/// <summary>Finds the weakest enemy hero, unless it stands at its front tower.</summary>
public sealed class WhetherTheMinimumCombatUnderTheTower : SideQuery
{
    protected override TreeStatus OnTick() =>
        Map.GetMinBloodTrans(sharedCamp.Value) is { } hero && !hero.Vars().IsUnderFrontTower.Value ? Give(hero) : TreeStatus.Failure;
}
