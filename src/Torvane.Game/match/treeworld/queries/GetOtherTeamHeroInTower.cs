namespace Torvane;

/// <summary>Whether the enemy hero of the same role has left its tower. That hero replaces the output: read it from the task.</summary>
public sealed class GetOtherTeamHeroInTower : LaneQuery
{
    protected override TreeStatus OnTick()
    {
        sharedTransform = new(Map.AHeroToTheLine(sharedCamp.Value, sharedProfessional.Value));
        return SuccessIf(sharedTransform.Value?.Vars().OutOfTheTowerAtTheFront.Value == true);
    }
}
