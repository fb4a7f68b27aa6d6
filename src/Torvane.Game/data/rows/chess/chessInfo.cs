namespace Torvane;

/// <summary>The stats that the pieces of one lane share.</summary>
public sealed class chessInfo
{
    /// <summary>Attack and health, by star count.</summary>
    public Dictionary<int, int[]?> starDes = [];

    public int id { get; set; }
    public int road { get; set; }
    public string star1 { set => starDes.Add(1, Tools.transArr(value, '_')); }
    public string star2 { set => starDes.Add(2, Tools.transArr(value, '_')); }
    public string star3 { set => starDes.Add(3, Tools.transArr(value, '_')); }
}
