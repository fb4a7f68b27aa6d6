namespace Torvane;

/// <summary>Finds the leading own minion of the lane, among those that have left their front tower.</summary>
public class GetFrontLineThisRoad : LaneQuery
{
    /// <summary>Stands in for the minions of a role without a lane.</summary>
    public TreeVariable<List<Node>> sharedTransformList = new([]);

    /// <summary>Whose minions are looked for.</summary>
    protected virtual Camp Side => sharedCamp.Value;

    protected override TreeStatus OnTick() =>
        GiveFirst(sharedProfessional.Value.IsLane() ? LaneGlobals.LineOut(Side, sharedProfessional.Value) : sharedTransformList.Value);
}
