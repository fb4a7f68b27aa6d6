namespace Torvane;

/// <summary>Marks the main-task award of one level as received.</summary>
public sealed class ReceiveTaskAward
{
    public int level;
    public bool isReceiveAward;
}
