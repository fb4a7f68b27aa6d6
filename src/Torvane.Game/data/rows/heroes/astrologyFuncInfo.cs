namespace Torvane;

/// <summary>A scouting option, with the weights that its hero is drawn by.</summary>
public sealed class astrologyFuncInfo
{
    public Dictionary<int, int> m_pos = [];
    public Dictionary<int, int> m_up = [];
    public Dictionary<int, int> m_quality = [];

    public int id { get; set; }
    public string funcName { get; set; } = "";
    public string des { get; set; } = "";

    /// <summary>The weight in the draw of offered options.</summary>
    public int prop { get; set; }

    public string color { get; set; } = "";
    public string pos { set => m_pos = GameTools.splitFunc2(value); }
    public string up { set => m_up = GameTools.splitFunc2(value); }
    public string quality { set => m_quality = GameTools.splitFunc2(value); }
}
