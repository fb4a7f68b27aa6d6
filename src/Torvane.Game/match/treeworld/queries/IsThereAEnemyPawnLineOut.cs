namespace Torvane;

/// <summary>Finds the leading enemy minion of the lane, among those that have left their front tower.</summary>
public sealed class IsThereAEnemyPawnLineOut : GetFrontLineThisRoad
{
    protected override Camp Side => sharedCamp.Value.Opposite();
}
