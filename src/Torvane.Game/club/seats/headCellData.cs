namespace Torvane;

/// <summary>A cell of the seat panels' hero lists. It hands its row to the item on the same node.</summary>
public class headCellData : ScrollCell
{
    public override void configureCellData() => Node.Require<OtherItem>().Init(Item<headCellDataArg>());
}
