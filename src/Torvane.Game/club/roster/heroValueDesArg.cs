namespace Torvane;

/// <summary>A hero's attribute values and the combat value that they add up to.</summary>
public sealed class heroValueDesArg
{
    public Dictionary<int, float> baseValue = [];
    public Dictionary<int, float> growthAttrValue = [];
    public Dictionary<int, float>? trainAttrDic;
    public float battleNum;
}
