namespace Torvane;

/// <summary>What the screens show of one hero; built anew on every request.</summary>
public sealed class heroDesArg
{
    public heroArg heroArg_ = null!;
    public heroInfo info = null!;
    public string heroName = "";
    public string heroPic = "";
    public string bodyPic = "";
    public string uiHeroPic = "";
    public bool isStar;

    /// <summary>The rarity, 1 (rarest) to 4.</summary>
    public int star;
    public string herofettersPic = "";
    public styleInfo? style;
    public string? heroScore;

    /// <summary>The cost of signing a hero of this tier.</summary>
    public reduceArg[]? reduce;
    public string fullRoad = "";
    public string simpleRoad = "";
    public Dictionary<int, growInfo>? attribute;
    public List<heroInfo[]> fetters = [];
    public string[] fettersDes = [];
    public Dictionary<int, float> growAttrDic = [];
}
