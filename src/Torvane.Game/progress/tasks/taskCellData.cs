namespace Torvane;

/// <summary>A cell of the task list, with either kind of row view on it.</summary>
public sealed class taskCellData : ScrollCell
{
    public override void configureCellData() => Node.Require<TaskRowView>().show(Item<taskCellDataArg>().arg);
}
