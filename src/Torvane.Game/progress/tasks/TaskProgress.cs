namespace Torvane;

/// <summary>Counts progress for daily tasks, achievements and main tasks. Each scene has one listener that hands it the updates.</summary>
public static class TaskProgress
{
    /// <summary>Applies an update to all three lists, whichever tables use its key. True when any of them changed.</summary>
    public static bool Record(taskRedArg update)
    {
        if (update.type == null)
        {
            return false;
        }

        var changed = Record(Saver.taskData, update) | Record(Saver.achieveData, update) | Record(Saver.mainTaskData, update);
        if (changed)
        {
            Save();
        }

        return changed;
    }

    /// <summary>The record that a row of any of the three tables is judged against; null before its key was first reported.</summary>
    public static ProgressRecord? RecordOf(taskInfo row)
    {
        IEnumerable<ProgressRecord> records = row switch
        {
            mainTaskInfo => Saver.mainTaskData,
            achieveInfo => Saver.achieveData,
            _ => Saver.taskData,
        };
        return records.FirstOrDefault(record => record.type == row.type);
    }

    public static void Save()
    {
        Saver.taskData = Saver.taskData;
        Saver.achieveData = Saver.achieveData;
        Saver.mainTaskData = Saver.mainTaskData;
    }

    private static bool Record<T>(List<T> records, taskRedArg update)
        where T : ProgressRecord, new()
    {
        if (records.Find(record => record.type == update.type) is { } known)
        {
            return update.ApplyTo(known);
        }

        records.Add(update.FirstRecord<T>());
        return true;
    }
}
