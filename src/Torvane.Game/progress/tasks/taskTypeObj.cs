namespace Torvane;

/// <summary>What the task panel shows above the list of one tab.</summary>
public sealed class taskTypeObj
{
    public taskType type;
    public Node obj = null!;
}
