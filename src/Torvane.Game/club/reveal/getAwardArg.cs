namespace Torvane;

/// <summary>What a screen hands to <see cref="UIGetAward"/>.</summary>
public sealed class getAwardArg
{
    public getAwardSource source;

    /// <summary>The chest's skin; null for the default one.</summary>
    public string? spineSkinName;

    /// <summary>The heading.</summary>
    public string? topFont;

    /// <summary>The line under opened goods.</summary>
    public string? getTextStr;

    /// <summary>Each element is an array of <see cref="cardArg"/> or of <see cref="reduceArg"/>.</summary>
    public List<object> list = [];
}
