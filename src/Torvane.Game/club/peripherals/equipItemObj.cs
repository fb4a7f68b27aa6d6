/*
 * Fills one tile with a peripheral and keeps its marks current. Init stores the piece and its
 * panel, sets the pictures, then hooks up the tap and three events; those events redraw only the
 * marks, through ShowMarks. Selection is asked of the panel each time, so ShowMarks needs Init to
 * have run first.
 */
namespace Torvane;

/// <summary>A peripheral in the list. The panel knows what is selected, so a reused cell never shows another piece's mark.</summary>
public sealed class equipItemObj : Component
{
    /// <summary>Followed by a quality: its tile.</summary>
    public const string qualityBgPath = "Atlas/commom/item";

    public Button equipItemBg = null!;
    public Image equipIcon = null!;
    public Node equipingImg = null!;
    public Node lockImg = null!;
    public Text levelMaxVal = null!;
    public Node selectOnImg = null!;

    private UIEquipPanel panel = null!;

    public EquipObjArgs? equipArgs { get; private set; }

    public void Init(EquipObjArgs piece, UIEquipPanel owner)
    {
        (equipArgs, panel) = (piece, owner);
        Node.Name = $"Peripheral{piece.id}";
        UIHelper.SetSprite(equipIcon, piece.pic, isNativeSize: true);
        UIHelper.SetSprite(equipItemBg.Image, Peripherals.Background(piece));
        ShowMarks();
        equipItemBg.OnSelect(() =>
        {
            // The last argument is the state being asked for, the opposite of the present mark:
            // tapping a marked piece sends false, an unmarked one true.
            GEM.instance.OnEvent(GameEventEnum.SelectOnEquipObj, piece, !panel.IsMarked(piece));
            GEM.instance.OnEvent(GameEventEnum.ShowEquipInfo, piece);
        });
        this.WhileAlive.Listen<EquipObjArgs>(GameEventEnum.IsLockEquip, OnChanged);
        this.WhileAlive.Listen<EquipObjArgs>(GameEventEnum.UpgradeEquipClick, OnChanged);
        this.WhileAlive.Listen<EquipObjArgs>(GameEventEnum.EquipingObjCallback, OnChanged);
    }

    public void ShowMarks()
    {
        var piece = equipArgs!;
        levelMaxVal.Value = $"{piece.lv}";
        lockImg.SetActive(piece.islock);
        equipingImg.SetActive(piece.isEquiping);
        selectOnImg.SetActive(panel.IsMarked(piece));
    }

    private void OnChanged(EquipObjArgs piece)
    {
        // Tiles listen to the same events, so each one skips news about a piece it does not hold.
        if (piece == equipArgs)
        {
            ShowMarks();
        }
    }
}
