namespace Torvane;

/// <summary>The lists of the task panel.</summary>
public enum taskType
{
    target,
    task,
    achieve,
    mainTask,
}
