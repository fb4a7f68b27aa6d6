namespace Torvane;

/// <summary>Finds the own front tower, unless it is about to fall.</summary>
public sealed class BloodNumMoreFive : LaneQuery
{
    private const int SafeBlood = 50;

    protected override TreeStatus OnTick()
    {
        var tower = Map.GetMyTeamFrontTower(sharedCamp.Value, sharedProfessional.Value);
        return tower?.Vars().BloodNum.Value >= SafeBlood ? Give(tower) : TreeStatus.Failure;
    }
}
