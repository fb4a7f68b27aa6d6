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
}
