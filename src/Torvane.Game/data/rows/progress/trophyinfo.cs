namespace Torvane;

/// <summary>A cup and the main-line levels that it spans.</summary>
public sealed class trophyinfo
{
    public int id { get; set; }
    public string trophyName { get; set; } = "";
    public string trophyImg { get; set; } = "";
    public int stageStart { get; set; }
    public int stageEnd { get; set; }
    public string award { get; set; } = "";
}
