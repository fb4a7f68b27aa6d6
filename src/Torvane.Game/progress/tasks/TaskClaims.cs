namespace Torvane;

/// <summary>Pays daily tasks, achievements and main tasks.</summary>
public static class TaskClaims
{
    /// <summary>
    /// Pays a claimable row. A record only remembers the highest goal claimed, so the lower unclaimed rows of its key are paid with it.
    /// Returns the rows paid, and the hero that the row itself signed, if any.
    /// </summary>
    public static (List<taskInfo> Rows, heroArg? Hero) Claim(taskInfo row)
    {
        var record = TaskProgress.RecordOf(row)!;
        var due = TableOf(row).Where(other => other.type == row.type && other.num > record.isGetAward && other.num <= row.num)
            .OrderBy(other => other.num).ToList();
        var paid = Saver.reduce([.. due.SelectMany(other => other.m_award ?? [])], true);
        record.isGetAward = row.num;
        TaskProgress.Save();
        if (row is mainTaskInfo)
        {
            MarkReceived([.. due.Select(other => other.num)]);
        }

        return (due, paid.heroArgs?[0]);
    }

    private static IEnumerable<taskInfo> TableOf(taskInfo row) => row switch
    {
        mainTaskInfo => Tables.All<mainTaskInfo>().Values,
        achieveInfo => Tables.All<achieveInfo>().Values,
        _ => Tables.All<taskInfo>().Values,
    };

    private static void MarkReceived(List<int> levels) => Saver.ReceiveAward =
    [
        .. Saver.ReceiveAward.Where(award => !levels.Contains(award.level)),
        .. levels.Select(level => new ReceiveTaskAward { level = level, isReceiveAward = true }),
    ];
}
