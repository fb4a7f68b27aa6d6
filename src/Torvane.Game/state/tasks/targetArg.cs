namespace Torvane;

/// <summary>The progress of the assistant's current target.</summary>
public sealed class targetArg : ProgressRecord
{
    public int nowId;
}
