namespace Torvane;

/// <summary>A request to spawn a map unit.</summary>
public sealed class createEntityArg : OtherItemArgs
{
    public Vector3 pos;

    /// <summary>The address of the unit's template.</summary>
    public string assetObj = "";

    public string useTreeName = "";
    public entityDes[] attDic = [];
}
