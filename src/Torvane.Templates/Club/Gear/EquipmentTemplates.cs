/*
 * Builds the equipment page and the dialog that confirms taking a piece off, and registers both
 * along with the tile for the page's list. Register hands over builder functions; while one runs,
 * the out arguments store each control in a field of the panel, which is how the panel reaches its
 * widgets. The page carries both states of its two areas: details or a display of sample pieces
 * above, the list or an empty notice below. Only the empty notice starts hidden, through Shelf.
 */
namespace Torvane.Templates;

/// <summary>The equipment page, and its question before a piece is taken off another hero.</summary>
internal sealed class EquipmentTemplates : ITemplateSet
{
    /// <summary>
    /// Inventory points the panel's list at this address and Register files the tile under it, so
    /// both must go on using the one constant.
    /// </summary>
    private const string TileAddress = "Cell/EquipmentObj.prefab";
    private const float DetailHeight = 420;
    private const int Qualities = 4;
    private const int RackSide = 5;

    /// <summary>
    /// Hoard takes the first four by index and the empty notice spreads all six along its arc, so
    /// fewer than four entries would throw.
    /// </summary>
    private static readonly string[] Samples = ["equip/7", "equip/14", "equip/21", "equip/22", "equip/15", "equip/8"];

    public void Register(Catalogue catalogue)
    {
        catalogue.Panel(ConfigName.UIEquipment, Inventory);
        catalogue.Panel(ConfigName.UIEquipUnload, Unload);
        catalogue.Template(TileAddress, () => EquipmentTiles.Piece(GearParts.TileSize).With<equipmentCellData>());
    }

    private static Node Inventory() => Panel<UIEquipment>(panel =>
    {
        (panel.scrollObj, panel.scrollOff2) = (new AssetRef(TileAddress), GearParts.TileGap);
        // The details and the sample display share DetailHeight, so the shelf below keeps its
        // place whichever of the two is visible.
        return Page("装备", out panel.backBtn,
            Detail(panel).As(out panel.infoView),
            GearParts.Showcase(Hoard(), Space.PageContent, DetailHeight).As(out panel.noInfoView1),
            GearParts.Shelf(
                Rack().Named("EquipmentList").As(out panel.scrollRect),
                GearParts.EmptyNotice("还没有装备", "", Samples, out panel.emptyAdvice).As(out panel.noInfoView2)),
            Group(
                Label(color: Palette.Mist).As(out panel.hint),
                TextButton("卸下", Tone.Cyan, 420).As(out panel.unloadBtn),
                TextButton("装备", Tone.Gold, 420).As(out panel.equipBtn, "wearBtn")).High(GearParts.FootHeight));
    });

    /// <summary>A list with a faint socket under the place of each piece, so that a small collection does not look like a void.</summary>
    private static Node Rack()
    {
        static Node Socket() =>
            Box(Frames.Card, GearParts.TileSize, GearParts.TileSize).Tinted(Palette.White.WithAlpha(0.3f))
                .Holding(Icon("shield", 100).Tinted(Palette.Night.WithAlpha(0.35f)));

        var list = ListView();
        var rows = Enumerable.Range(0, RackSide).Select(_ => Row(GearParts.TileGap.X, Enumerable.Range(0, RackSide).Select(_ => Socket())));
        // The sockets lie in the scrolled content, so they move with the pieces. They line up
        // because they use the tile size and gap of the list itself: five across take 5 × 172 + 4
        // × 16 = 924.
        list.Require<ScrollView>().Content.Holding(Column(GearParts.TileGap.Y, rows).Dock(Edge.Top));
        return list;
    }

    private static Node Hoard() => Group(
        Icon(Samples[0], 130).Turned(14).At(-360, -50),
        Icon(Samples[1], 150).Turned(8).At(-220, 50),
        Icon(Samples[2], 150).Turned(-8).At(220, 50),
        Icon(Samples[3], 130).Turned(-14).At(360, -50),
        Icon("equipBox", 250));

    /// <summary>
    /// The star row has one icon for each of the four qualities, and the Stars component is
    /// attached to the row, not to the single icons.
    /// </summary>
    private static Node Detail(UIEquipment panel) => Row(Space.Medium,
        GearParts.Showcase(EquipmentTiles.Piece(240).As(out panel.equipmentObj), 440, DetailHeight),
        Column(Space.Medium - 4,
            Headline("", TextSize.Title).As(out panel.equipName),
            Row(0, Enumerable.Range(0, Qualities).Select(_ => Icon("star", 64))).With<Stars>().As(out panel.stars),
            Chip("", Tone.Blue, TextSize.Body).As(out panel.levelText),
            Row(Space.Small, Icon("power", 60), Label("", 42, Palette.Gold).As(out panel.fightNum)).Sized(440, 84).On(Frames.Capsule),
            Caption().As(out panel.growthNote))
            .Sized(512, DetailHeight).On(Frames.Card));

    private static Node Unload() => Panel<UIEquipUnload>(panel => Dialog("卸下装备", out panel.closeBtn,
        Column(Space.Small, Heads.Hero(220, tappable: false).As(out panel.heroObj), Label("", TextSize.Large).As(out panel.heroName))
            .Sized(Space.DialogContent, 360).On(Frames.Well),
        Label("这名选手正穿着此装备，要卸下吗？", TextSize.Large),
        TextButton("确认卸下", Tone.Gold, 400).As(out panel.unloadBtn)));
}
