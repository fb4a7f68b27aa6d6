namespace Torvane;

/// <summary>A cell of the ranking or of its reward list, by the row view that it carries.</summary>
public sealed class rankCellData : ScrollCell
{
    public override void configureCellData()
    {
        var cellArgs = Item<rankCellDataArg>();
        if (Node.Get<rankObj>() is { } line)
        {
            line.show((rankObjArg)cellArgs.arg);
        }
        else
        {
            Node.Require<rankObj2>().show((rankObj2Arg)cellArgs.arg);
        }
    }
}

/// <summary>The item of a <see cref="rankCellData"/>: a <see cref="rankObjArg"/> or a <see cref="rankObj2Arg"/>.</summary>
public sealed record rankCellDataArg(object arg);
