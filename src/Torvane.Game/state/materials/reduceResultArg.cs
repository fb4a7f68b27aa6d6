namespace Torvane;

/// <summary>What checking or applying a list of costs and rewards came to.</summary>
public struct reduceResultArg
{
    public bool isEnough;

    /// <summary>For each item, whether it is a material that the stock can bear.</summary>
    public bool[] allBool;

    /// <summary>The heroes signed for the last hero item of the list, if any.</summary>
    public heroArg[]? heroArgs;
}
