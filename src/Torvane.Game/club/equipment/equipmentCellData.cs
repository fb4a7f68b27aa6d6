/*
 * Fills a list cell from its EquipmentArgs and marks it when its id equals the SelectedId of the
 * UIEquipment in initData.
 */
namespace Torvane;

/// <summary>The equipment list's cell.</summary>
public sealed class equipmentCellData : ScrollCell
{
    public override void configureCellData()
    {
        var (tile, piece) = (Node.Require<EquipmentObj>(), Item<EquipmentArgs>());
        Node.Name = $"Equipment{piece.id}";
        tile.InitView(piece);
        tile.SetSelected(cellArgs!.initData is UIEquipment panel && panel.SelectedId == piece.id);
    }
}
