namespace Torvane;

/// <summary>Which hero unit of the map shows which face.</summary>
public sealed class headLinkArg
{
    public entity linkObj = null!;

    /// <summary>The address of the hero's head picture.</summary>
    public string headStr = "";
}
