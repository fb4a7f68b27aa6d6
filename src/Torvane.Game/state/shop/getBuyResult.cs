namespace Torvane;

/// <summary>What a purchase came to. A refused one is not enough, and grants nothing.</summary>
public sealed class getBuyResult
{
    public reduceResultArg result;

    /// <summary>What was granted.</summary>
    public reduceArg[] reduce = [];
}
