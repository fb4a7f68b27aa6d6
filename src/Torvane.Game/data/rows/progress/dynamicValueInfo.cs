namespace Torvane;

/// <summary>An adaptive-strength step. No table is shipped for it.</summary>
public sealed class dynamicValueInfo
{
    public int id { get; set; }
    public int rankScore { get; set; }
    public int numB { get; set; }
}
