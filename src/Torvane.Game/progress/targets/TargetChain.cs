namespace Torvane;

/// <summary>
/// The assistant's chain of targets. The first saved record is the current target; the others, one to a key, collect progress for
/// targets still ahead.
/// </summary>
public static class TargetChain
{
    private const int FirstId = 1;

    public static taskObjArg Current => new(Tables.Row<targetInfo>(Head.nowId), Head);

    private static targetArg Head => Records[0];

    private static List<targetArg> Records
    {
        get
        {
            if (Saver.targetData.Count == 0)
            {
                Saver.targetData = [new targetArg { nowId = FirstId, type = Tables.Row<targetInfo>(FirstId).type }];
            }

            return Saver.targetData;
        }
    }

    /// <summary>Counts an update toward the current or a later target. False when it changed nothing.</summary>
    public static bool Record(taskRedArg update)
    {
        var records = Records;
        if (records.Find(record => record.type == update.type) is { } known)
        {
            if (!update.ApplyTo(known))
            {
                return false;
            }
        }
        else if (NextWithKey(update.type, Head.nowId) is { } later)
        {
            records.Add(update.FirstRecord<targetArg>());
            records[^1].nowId = later.id;
        }
        else
        {
            return false;
        }

        Saver.targetData = records;
        return true;
    }

    /// <summary>Pays the current target and moves on to the next; the last one stays, marked as claimed.</summary>
    public static void Claim()
    {
        var (records, claimed) = (Records, Head);
        Saver.reduce(Tables.Row<targetInfo>(claimed.nowId).m_award!, true);
        if (Tables.Find<targetInfo>(claimed.nowId + 1) is { } next)
        {
            MoveOn(records, claimed, next);
        }
        else
        {
            claimed.isGetAward = (int)claimed.count;
        }

        Saver.targetData = records;
    }

    private static void MoveOn(List<targetArg> records, targetArg claimed, targetInfo next)
    {
        if (NextWithKey(claimed.type, claimed.nowId) is { } later)
        {
            claimed.nowId = later.id;
        }
        else
        {
            records.Remove(claimed);
        }

        var head = records.Find(record => record.nowId == next.id) ?? new targetArg { nowId = next.id, type = next.type };
        records.Remove(head);
        records.Insert(0, head);
    }

    private static targetInfo? NextWithKey(string? key, int afterId) =>
        Tables.All<targetInfo>().Values.FirstOrDefault(row => row.type == key && row.id > afterId);
}
