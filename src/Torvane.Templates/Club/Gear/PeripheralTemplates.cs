/*
 * Builds the peripherals page, the tile of its list and a dialog that serves two questions:
 * replacing a worn piece and breaking pieces down. Register gives the catalogue a builder for
 * each, and the builders store their controls in the fields of the panel or tile through out
 * arguments. The page stacks the chosen piece with its sheet, the essence row, a note on purpose,
 * the shelf and the action row. Several controls that belong to different states stand side by
 * side in one tree, so what the user sees depends on which fields are switched on later.
 */
namespace Torvane.Templates;

/// <summary>The peripherals page, its tile and its dialog.</summary>
internal sealed class PeripheralTemplates : ITemplateSet
{
    /// <summary>
    /// Used twice, to register the tile and to tell the panel which prefab fills its list; the two
    /// uses have to match.
    /// </summary>
    private const string TileAddress = "Cell/equipItemObj.prefab";
    /// <summary>
    /// One icon stands for the cores wherever they are counted: the wallet, the refund, the upgrade
    /// price, the batch button and the dialog's total.
    /// </summary>
    private const string Essence = "mat/22";
    private const float DetailHeight = 420;
    /// <summary>
    /// Chosen takes the width that this leaves, and the rows inside the sheet are 36 narrower than
    /// it (580 - 36 = 544), so a change here resizes both halves of the top row.
    /// </summary>
    private const float SheetWidth = 580;

    /// <summary>A picture for each type, in their order.</summary>
    private static readonly string[] TypeIcons = ["equip/9", "equip/8", "equip/7", "equip/10"];

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIEquipPanel, Inventory);
        catalogue.Panel(ConfigName.UIReplaceEquip, Question);
        catalogue.Template(TileAddress, Tile);
        // These two addresses are answered with a navy plate and a plus, the same pair that Chosen
        // shows before a piece is picked.
        catalogue.Asset("Atlas/commom/grepBox.png", () => Tone.Navy.Plate);
        catalogue.Asset("Atlas/commom/plus.png", () => Art("Icon/plus.png"));
    }

    private static Node Inventory() => Panel<UIEquipPanel>(panel =>
    {
        (panel.equipObj, panel.cellOffset) = (new AssetRef(TileAddress), GearParts.TileGap);
        // The list node fills two fields, once as the scroll view and once as its loop controller.
        // The shelf is the flexible part of the page, so it takes the height that the other rows
        // leave.
        return Page("外设", out panel.backBtn,
            Row(Space.Medium, Chosen(panel), Sheet(panel)),
            Row(Space.Small,
                Label("外设核心"),
                Gap(Space.Medium),
                Wallet(Essence).As(out panel.allEquipEssence),
                Spacer(),
                Row(Space.Tiny,
                    Label("分解可得", color: Palette.Mist),
                    Icon(Essence, 56),
                    Label("0", 40, Palette.Gold).As(out panel.oneEquipEssence),
                    Label("", TextSize.Small, Palette.Green).As(out panel.upgradeRefund)))
                .Padded(Space.Small, 0).Stretch(),
            Purpose(),
            GearParts.Shelf(
                ListView().With<ScrollLoopController>().Named("PeripheralList").As(out panel.scrollRect).As(out panel.scrollCtrl),
                GearParts.EmptyNotice("没有外设了", "所有外设都已分解为外设核心", TypeIcons).As(out panel.emptyView)),
            Actions(panel));
    });

    /// <summary>What peripherals are for, since no hero wears one: the collection book's diamonds, and cores for upgrades.</summary>
    private static Node Purpose() => Row(Space.Small,
            Icon("collection", 64),
            Column(0, Caption("外设不给选手穿戴，属性只作收藏展示"), Caption("收藏册里每件可领一次钻石，分解后就领不到了")).Aligned(Edge.Left))
        .Padded(Space.Small, 4).Stretch().On(Frames.Well);

    /// <summary>
    /// The width is the page's content less the sheet and the gap between them, so the two halves
    /// fill the row exactly. The scale sits on a group around the icon, which makes the 128 picture
    /// look about 173 wide on its 220 plate while the icon keeps its own size. The upgrade effect
    /// is held last, so it plays over the podium, and it is hidden at first.
    /// </summary>
    private static Node Chosen(UIEquipPanel panel) => GearParts.Showcase(
            Box(Tone.Navy.Plate, 220, 220).As(out panel.equipbg).Holding(Group(Icon("plus", 128).As(out panel.iconImg)).Scaled(1.35f)),
            Space.PageContent - SheetWidth - Space.Medium,
            DetailHeight)
        .Holding(Player<animalTools>(RosterRigs.LevelUp).Hidden().As(out panel.upgradeEffect));

    /// <summary>
    /// The lock button is two layers: a faint grey lock that stays, and a cyan plate with a bright
    /// lock that covers it. Switching chooseLockImg alone therefore changes the whole look. The
    /// prompt comes last and fills the card, so while it is visible it covers the name, the lock
    /// button and the attributes beneath.
    /// </summary>
    private static Node Sheet(UIEquipPanel panel) => Box(Frames.Card, SheetWidth, DetailHeight).Holding(
        Label("", 46).Dock(Edge.TopLeft, 24, 12).As(out panel.nameTxt),
        Row(Space.Medium, Chip("", Tone.Blue).As(out panel.stateTxt), Label("", 34, Palette.Cyan).As(out panel.lvTxt))
            .Dock(Edge.TopLeft, 24, 76),
        Box(Tone.Navy.Button, 92, 92).Pressable().Dock(Edge.TopRight, 20, 18).As(out panel.rightImg, "lockBtn").Holding(
            Icon("lock", 62).Tweak<Image>(open => open.Material = Material.Grey).Tinted(Palette.White.WithAlpha(0.55f)),
            Box(Tone.Cyan.Plate).Fill().Holding(Icon("lock", 62)).As(out panel.chooseLockImg)),
        Column(4, HeroAttributes.All.Select(attribute => AttributeRow(attribute.Name, attribute.Icon)))
            .Dock(Edge.Bottom, 0, 16).As(out panel.growInfoPanel),
        Prompt().As(out panel.choosePrompt));

    /// <summary>
    /// Shows the attributes' icons and names without values, drawn from the same HeroAttributes
    /// list as the real rows, so an attribute added there appears in both.
    /// </summary>
    private static Node Prompt() => Box(Frames.Card).Fill().Solid().Holding(
        Figure(Mascot.Rig, "talk").Scaled(0.5f).At(-185, -70),
        Box(Frames.Bubble, 350, 170).At(90, 80).Holding(Paragraph("点选下方的外设\n查看它的属性", 320, 40).Inked()),
        Row(Space.Medium, HeroAttributes.All.Select(attribute => Column(0, Icon(attribute.Icon, 56), Caption(attribute.Name))))
            .Sized(SheetWidth - 36, 116).On(Frames.Well).Dock(Edge.Bottom, 0, 16));

    /// <summary>
    /// The labels for the value and the growth are left blank and bound to no field; only the
    /// column around the rows is, as growInfoPanel. Code that fills them has to go by position, so
    /// keep the order of the labels, with the name and icon last, and the order of the rows.
    /// </summary>
    private static Node AttributeRow(string name, string icon) => Box(Frames.Well, SheetWidth - 36, 50).Holding(
        Label("", 32).Dock(Edge.Left, 170),
        Label("每级", 28, Palette.Mist).Dock(Edge.Left, 340),
        Label("", TextSize.Small, Palette.Green).Dock(Edge.Left, 410),
        Row(Space.Tiny, Icon(icon, 40), Label(name, TextSize.Small)).Dock(Edge.Left, 16));

    /// <summary>
    /// Holds the buttons of normal use and of breaking down in a single row. Only the button that
    /// breaks down everything starts hidden here; the others are visible until the panel switches
    /// them.
    /// </summary>
    private static Node Actions(UIEquipPanel panel) => Row(Space.Large,
        IconTextButton("refresh", "分解", Tone.Pink).As(out panel.resovleBtn),
        RowButton(Tone.Gold, 440, 104,
            Label("升级", 46),
            Icon(Essence, 60).As(out panel.upgradeEquipImg),
            Label("", 42).As(out panel.upgradePrice)).As(out panel.riseBtn),
        Column(0, Label("点选要分解的外设"), Caption("分解后无法找回，点 × 取消")).As(out panel.resolveHint),
        TextButton("一键分解", Tone.Orange).Hidden().As(out panel.oneResove),
        IconTextButton(Essence, "批量分解", Tone.Pink, 400).As(out panel.batchResolveBtn),
        TextButton("卸下", Tone.Cyan).As(out panel.unloadBtn),
        TextButton("装备", Tone.Gold).As(out panel.equipBtn)).High(GearParts.FootHeight);

    /// <summary>
    /// Each mark has its own corner (level bottom right, lock top left, wearer bottom left, check
    /// top right), so they can all show at once. The highlight is held last and lies over the rest.
    /// </summary>
    private static Node Tile() => Widget<equipItemObj>(item =>
        Box(Tone.Green.Plate, GearParts.TileSize, GearParts.TileSize).Pressable().As(out item.equipItemBg).Holding(
            Icon("equip/1", 128).As(out item.equipIcon),
            Row(0, Label("Lv", TextSize.Small), Label("", TextSize.Small).As(out item.levelMaxVal)).Dock(Edge.BottomRight, 16, 8),
            Icon("lock", 54).Dock(Edge.TopLeft, 8, 8).As(out item.lockImg),
            Icon("heroes", 54).Dock(Edge.BottomLeft, 8, 8).As(out item.equipingImg),
            Box(Frames.Highlight).Fill().Holding(Icon("check", 64).Dock(Edge.TopRight, 4, 4)).As(out item.selectOnImg))
            .With<equipCellData>());

    /// <summary>
    /// Both bodies, replaceView and resovleEquipLayout, are built into the same dialog, and the
    /// title, warning and confirm texts start empty for the panel to fill. Zip pairs type names
    /// with TypeIcons by position and stops at the shorter list, so a new type without an icon
    /// would silently get no row. The confirm button fills two fields, one for the button and one
    /// for its text.
    /// </summary>
    private static Node Question() => Panel<UIReplaceEquip>(panel =>
    {
        var dialog = Dialog("", out panel.closeBtn,
            Column(Space.Large,
                Row(56,
                    Heads.Hero(220, tappable: false).As(out panel.wearerHead),
                    Icon("arrowRight", 100),
                    Box(Frames.Card, 220, 220).Holding(Icon("peripheral", 170).As(out panel.pieceImg)))
                    .Sized(Space.DialogContent, 300).On(Frames.Well),
                Label("", TextSize.Large).As(out panel.warnTxt)).As(out panel.replaceView),
            Column(Space.Small, Peripherals.TypeNames.Zip(TypeIcons, TypeRow)).As(out panel.resovleEquipLayout),
            Row(Space.Small, Label("分解可得", 40), Icon(Essence, 72), Label("0", 52, Palette.Gold).As(out panel.equipEssence)),
            TextButton("", Tone.Gold).As(out panel.confirmBtn).As(out panel.confirmTxt));
        // Dialog gives no handle to its title, so the text is looked up by node name in the
        // finished tree. Inactive nodes are searched too, and First throws if no text node is
        // called "Title".
        panel.title = dialog.GetAllInChildren<Text>(includeInactive: true).First(text => text.Node.Name == "Title");
        return dialog;
    });

    /// <summary>
    /// No field points into a row, so its parts are found by name: the row by its type's name, then
    /// the count and the choose button by the constants of UIReplaceEquip. Those two names repeat
    /// in each row, so a search for them must start from the row and not from the dialog.
    /// </summary>
    private static Node TypeRow(string name, string icon) => Row(Space.Medium,
        Icon(icon, 100),
        Label(name, TextSize.Large),
        Label("", 40, Palette.Cyan).Named(UIReplaceEquip.CountName),
        Spacer(),
        TextButton("全选", Tone.Cyan, 200, 84).Named(UIReplaceEquip.ChooseName))
        .Padded(Space.Medium, 0).Sized(Space.DialogContent, 132).On(Frames.Card).Named(name);
}
