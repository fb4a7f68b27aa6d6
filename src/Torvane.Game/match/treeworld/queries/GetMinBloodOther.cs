namespace Torvane;

/// <summary>Finds the weakest enemy front tower.</summary>
public sealed class GetMinBloodOther : SideQuery
{
    protected override TreeStatus OnTick() => Give(Map.GetOtherTeam(sharedCamp.Value));
}
