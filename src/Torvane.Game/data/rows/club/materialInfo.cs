namespace Torvane;

/// <summary>A counted good, such as coins, gems or tickets.</summary>
public sealed class materialInfo
{
    public int id { get; set; }
    public string kindId { get; set; } = "";
    public string pic { get; set; } = "";
    public string matName { get; set; } = "";
    public string des { get; set; } = "";
    public int initNum { get; set; }
}
