namespace Torvane.Engine;

/// <summary>What a task answers when it is ticked.</summary>
public enum TreeStatus
{
    /// <summary>No decision yet. Helpers of tasks pass it around; answered to the runner it counts as running.</summary>
    Undecided = 0,
    Failure = 1,
    Success = 2,
    Running = 3,
}
