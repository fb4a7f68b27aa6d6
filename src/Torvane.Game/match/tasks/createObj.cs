namespace Torvane;

/// <summary>Spawns one unit where this one stands.</summary>
public sealed class createObj : gameAction
{
    public entityDes[] des = [];
    public string useTreeName = "";

    /// <summary>The address of the new unit's template.</summary>
    public string objPath = "";

    protected override TreeStatus OnTick()
    {
        var request = new createEntityArg { attDic = des, assetObj = objPath, useTreeName = useTreeName, pos = Node.Position };
        gameManager.Instance.create(request);
        return TreeStatus.Success;
    }
}
