namespace Torvane;

/// <summary>A main task.</summary>
public sealed class mainTaskInfo : taskInfo
{
    /// <summary>The hero shown for it on the stage map.</summary>
    public int heroId { get; set; }
}
