namespace Torvane;

/// <summary>Finds the own front tower.</summary>
public sealed class FrontAndCenter : LaneQuery
{
    protected override TreeStatus OnTick() => Give(Map.GetMyTeamFrontTower(sharedCamp.Value, sharedProfessional.Value));
}
