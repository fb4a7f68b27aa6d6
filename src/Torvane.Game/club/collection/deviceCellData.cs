namespace Torvane;

/// <summary>The collection book's cell for a peripheral.</summary>
public sealed class deviceCellData : ScrollCell
{
    public override void configureCellData() => Node.Require<deviceItemObj>().Init(Item<allDeviceInfoShowArgs>());
}
