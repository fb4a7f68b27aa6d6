namespace Torvane;

/// <summary>A cell of the ranking or of its reward list, by the row view that it carries.</summary>
public sealed class rankCellData : ScrollCell
{
    public override void configureCellData()
    {
        var row = Item<rankCellDataArg>().arg;
        if (Node.Get<rankObj>() is { } line)
        {
            line.show((rankObjArg)row);
        }
        else
        {
            Node.Require<rankObj2>().show((rankObj2Arg)row);
        }
    }
}
