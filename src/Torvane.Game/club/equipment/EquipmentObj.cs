namespace Torvane;

/// <summary>A piece of equipment on a tile of its quality's colour, with its level and a mark while it is worn.</summary>
public sealed class EquipmentObj : OtherItem
{
    public Button equipBtn = null!;
    public Image equipStarBg = null!;
    public Image equipIcon = null!;
    public Text levelText = null!;
    public Node levelTagObj = null!;
    public Node inEquipmentTagObj = null!;
    public Node selectedObj = null!;

    public override void Init(object args) => InitView(args as EquipmentArgs);

    /// <summary>Without a piece, the tile is left bare.</summary>
    public void InitView(EquipmentArgs? piece)
    {
        levelTagObj.SetActive(piece is not null);
        equipStarBg.Node.SetActive(piece is not null);
        inEquipmentTagObj.SetActive(piece is not null && Saver.GetCurEquipmentHero(piece.id) is not null);
        if (piece is not null)
        {
            UIHelper.SetSprite(equipIcon, piece.equipmentInfo.pic, isNativeSize: true);
            equipStarBg.Color = GradeColors.OfQuality(piece.equipmentInfo.quality);
            levelText.Value = $"{piece.level}";
            equipBtn.OnSelect(() => piece.callback?.Invoke(piece.id, this));
        }
    }

    public void SetSelected(bool isSelected) => selectedObj.SetActive(isSelected);
}
