namespace Torvane;

/// <summary>A hero's attribute test as it stands now.</summary>
public struct heroTestDes
{
    public testState state;
    public int testAttrId;
}
