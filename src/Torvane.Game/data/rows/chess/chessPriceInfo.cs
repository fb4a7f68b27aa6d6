namespace Torvane;

/// <summary>The prices of a piece, by its number of copies.</summary>
public sealed class chessPriceInfo
{
    public int id { get; set; }
    public int buy { get; set; }
    public int sell { get; set; }
}
