namespace Torvane;

/// <summary>A task, achievement or target as it is shown: its table row with the player's progress.</summary>
public sealed class taskObjArg
{
    /// <summary>The row can be claimed now.</summary>
    public bool isTip;
    public double count;
    public taskInfo info;

    public taskObjArg(taskInfo row, ProgressRecord? record)
    {
        info = row;
        count = record?.count ?? 0;
        isTip = record != null && IsReached && record.isGetAward < row.num;
    }

    /// <summary>The main tasks' key carries the level + 1, so their count has to pass the goal.</summary>
    public bool IsReached => info is mainTaskInfo ? count > info.num : count >= info.num;

    public bool IsClaimed => IsReached && !isTip;

    public double Progress => count / info.num;

    public string ProgressText => $"{Math.Min(count, info.num)}/{info.num}";

    /// <summary>Which of a button's three texts fits: 0 under way, 1 to be claimed, 2 claimed.</summary>
    public int State => isTip ? 1 : IsReached ? 2 : 0;
}
