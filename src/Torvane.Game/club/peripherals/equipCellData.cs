/*
 * Passes the cell's peripheral and the owning panel to its node's equipItemObj.
 */
namespace Torvane;

/// <summary>The peripheral list's cell.</summary>
public sealed class equipCellData : ScrollCell
{
    public override void configureCellData() =>
        Node.Require<equipItemObj>().Init(Item<EquipObjArgs>(), (UIEquipPanel)cellArgs!.initData!);
}
