namespace Torvane;

/// <summary>A target that the assistant sets.</summary>
public sealed class targetInfo : taskInfo
{
    /// <summary>Where its button leads.</summary>
    public string jumpType { get; set; } = "";
}
