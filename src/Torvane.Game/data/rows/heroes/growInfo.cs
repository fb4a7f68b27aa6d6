namespace Torvane;

/// <summary>A growth grade of one attribute.</summary>
public sealed class growInfo
{
    public int id { get; set; }
    public string growName { get; set; } = "";
    public string pic { get; set; } = "";
    public float growValue { get; set; }
    public int score { get; set; }
}
