/*
 * Passes the cell's item, which may be null, to its trainItemObj.
 */
namespace Torvane;

/// <summary>The training panel's cell.</summary>
public sealed class trainItemCellData : ScrollCell
{
    public override void configureCellData() => Node.Require<trainItemObj>().Init(Item<TrainTaskDataArgs?>());
}
