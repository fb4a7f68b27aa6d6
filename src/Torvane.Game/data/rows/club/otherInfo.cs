namespace Torvane;

/// <summary>A named constant. Readers find it by name, never by id, and parse the value themselves.</summary>
public sealed class otherInfo
{
    public int id { get; set; }

    /// <summary>The name.</summary>
    public string linkStr { get; set; } = "";

    /// <summary>The value.</summary>
    public string linkString { get; set; } = "";
}
