namespace Torvane;

/// <summary>Finds a leading minion of either side: on the upper lane, else on the lower, else on the middle one.</summary>
public sealed class GetYourFrontLine : UnitQuery
{
    public TreeVariable<List<Node>> sharedTransformList = new([]);

    protected override TreeStatus OnTick()
    {
        for (var lane = Professional.OnTheRoad; lane.IsLane(); lane++)
        {
            var blue = LaneGlobals.LineOut(Camp.blueCamp, lane);
            if ((blue.Count > 0 ? blue : LaneGlobals.LineOut(Camp.redCamp, lane)) is [var first, ..])
            {
                return Give(first);
            }
        }

        return TreeStatus.Failure;
    }
}
