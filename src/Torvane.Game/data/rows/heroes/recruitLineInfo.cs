namespace Torvane;

/// <summary>A line that a newly won hero says.</summary>
public sealed class recruitLineInfo
{
    public int id { get; set; }
    public string line { get; set; } = "";
}
