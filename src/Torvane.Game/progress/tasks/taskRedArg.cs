namespace Torvane;

/// <summary>One update of task progress, raised on <see cref="GameEventEnum.taskRed"/>.</summary>
public class taskRedArg
{
    public const int NotSet = -1;

    /// <summary>The task key; null only asks for a refresh.</summary>
    public string? type;

    /// <summary>An amount to add to the count.</summary>
    public int sendNum;

    /// <summary>A value to raise the count to. When set it wins over <see cref="sendNum"/>.</summary>
    public int changeNum = NotSet;

    /// <summary>False when the record already holds the value to raise it to.</summary>
    public bool ApplyTo(ProgressRecord record)
    {
        if (changeNum != NotSet && record.count >= changeNum)
        {
            return false;
        }

        record.count = changeNum == NotSet ? record.count + sendNum : changeNum;
        return true;
    }

    /// <summary>The record of a key that this update is the first to report.</summary>
    public T FirstRecord<T>()
        where T : ProgressRecord, new() => new() { type = type!, count = changeNum == NotSet ? sendNum : changeNum };
}
