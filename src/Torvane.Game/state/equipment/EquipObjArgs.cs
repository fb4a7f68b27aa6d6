namespace Torvane;

/// <summary>A peripheral: there is one for each row of the equipment table, with attribute values of its own.</summary>
public sealed class EquipObjArgs
{
    /// <summary>The heroId of a peripheral that nobody wears.</summary>
    public const long Nobody = long.MaxValue;

    public int id;
    public string name = "";
    public int type;
    public int quality;
    public string pic = "";
    public int equipmentEssence;
    public int levelMax;
    public Dictionary<int, float> growAttrValue = [];

    /// <summary>The least and the greatest value of each attribute.</summary>
    public Dictionary<int, float[]> equipRegionAttrValue = [];
    public Dictionary<int, float> attrValueDic = [];
    public long onlyIndex;
    public bool isEquiping;
    public bool islock;
    public int lv;

    /// <summary>The wearer's oneIndex.</summary>
    public long heroId;
    public reduceArg[]? award;
}
