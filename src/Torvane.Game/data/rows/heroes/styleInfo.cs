namespace Torvane;

/// <summary>A play style.</summary>
public sealed class styleInfo
{
    public int id { get; set; }
    public string styleName { get; set; } = "";

    /// <summary>The style that this one is weak against.</summary>
    public int weak { get; set; }

    public string styleImg { get; set; } = "";
    public float deBuff { get; set; }
}
