/*
 * Paints the piece on show and keeps it in curChooseEquip, on which upgrading, locking and
 * dressing act. ShowPiece is the way in: it runs on the ShowEquipInfo event, when the panel opens,
 * after each Relist and after a lock change. It then has ShowAttributes and ShowPrice fill their
 * areas. A null piece is a normal state, shown with placeholders.
 */
namespace Torvane;

// The piece on show: its picture, its attributes and the price of its next level.
public sealed partial class UIEquipPanel
{
    private const string NothingChosen = "未选择";
    /// <summary>
    /// Positions among a row's children, so reordering the children of a row breaks ShowAttributes.
    /// </summary>
    private const int ValueChild = 0;
    private const int GrowthChild = 2;

    public Image equipbg = null!;
    public Image iconImg = null!;
    public Text nameTxt = null!;
    public Text stateTxt = null!;
    public Text lvTxt = null!;
    public Node chooseLockImg = null!;

    /// <summary>Lies over the attributes while no piece is chosen.</summary>
    public Node choosePrompt = null!;

    /// <summary>One row for each attribute, in the order of their ids.</summary>
    public Node growInfoPanel = null!;
    public Image upgradeEquipImg = null!;
    public Text upgradePrice = null!;
    public animalTools upgradeEffect = null!;

    private void ShowPiece(EquipObjArgs? piece)
    {
        curChooseEquip = piece;
        nameTxt.Value = piece?.name ?? NothingChosen;
        stateTxt.Value = piece is null ? NothingChosen : Peripherals.TypeName(piece.type);
        lvTxt.Value = piece is null ? NothingChosen : $"Lv.{piece.lv}/{piece.levelMax}";
        choosePrompt.SetActive(piece is null);
        chooseLockImg.SetActive(piece is { islock: true });
        UIHelper.SetSprite(equipbg, piece is null ? "Atlas/commom/grepBox.png" : Peripherals.Background(piece));
        UIHelper.SetSprite(iconImg, piece?.pic ?? "Atlas/commom/plus.png", isNativeSize: true);
        ShowAttributes(piece);
        ShowPrice(piece);
    }

    private void ShowAttributes(EquipObjArgs? piece)
    {
        foreach (var (place, row) in growInfoPanel.Children.Index())
        {
            // Attribute ids count from 1, so the row at place 0 shows id 1. An id that the piece
            // lacks counts as 0.
            var growth = piece?.growAttrValue.GetValueOrDefault(place + 1);
            // Growth counts once for each level, the first included: growth 2 at level 3 on a base
            // of 10 gives 2 * 3 + 10 = 16. Without a piece the whole sum is null, which selects
            // the placeholder.
            var value = (growth * piece?.lv) + piece?.attrValueDic.GetValueOrDefault(place + 1);
            row.Children[ValueChild].Require<Text>().Value = value is { } shown ? HeroDisplay.Plain(shown) : NothingChosen;
            row.Children[GrowthChild].Require<Text>().Value = growth is { } grows ? "+" + HeroDisplay.Plain(grows) : NothingChosen;
        }
    }

    private void ShowPrice(EquipObjArgs? piece)
    {
        // Comparing null with null gives false, so having no piece does not count as being at the
        // top level.
        var isAtTop = piece?.lv >= piece?.levelMax;
        var price = piece is null || isAtTop ? null : Saver.UpgradeComsumeByLv(piece.lv);
        // Changes only the look; the button still takes taps, and Upgrade checks the level itself.
        riseBtn.Image.Material = isAtTop ? Game.Instance.grepMat : null;
        // Without a piece the price is null and the text comes out empty.
        upgradePrice.Value = isAtTop ? "已满级" : $"{price?.comsumerHasCount}";
        upgradeEquipImg.Node.SetActive(price?.pic is not null);
        if (price?.pic is { } picture)
        {
            UIHelper.SetSprite(upgradeEquipImg, picture);
        }
    }

    /// <summary>
    /// Plays only the sound and the effect. The new level and price are painted through the
    /// TotalEquipEssence event that TryUpgrade raises, which leads to Relist and ShowPiece.
    /// </summary>
    private void CelebrateUpgrade()
    {
        Sfx.Play("lvup.mp3");
        upgradeEffect.showPlay(UIHeroDes.LevelUpClip, isLoop: false);
    }
}
