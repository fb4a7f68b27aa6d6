/*
 * Builds the equipment box panel with two views in the same space: the box with its odds, shown
 * first, and the won piece, hidden until the panel's code reveals it. BoxView and PieceView bind
 * their texts and buttons to UIEquipMysteryBox as they are built. A hidden solid layer covers the
 * page for times when input must be held back.
 */
namespace Torvane.Templates;

/// <summary>The equipment box, and the piece that comes out of it.</summary>
internal sealed class EquipBoxTemplates : ITemplateSet
{
    /// <summary>
    /// Sets the number of odds tiles and of stars in the piece view. Samples needs at least as many
    /// entries, since Odds indexes it with 0 to Qualities - 1.
    /// </summary>
    private const int Qualities = 4;

    /// <summary>A piece of each quality, to show what can be won.</summary>
    private static readonly string[] Samples = ["equip/1", "equip/8", "equip/15", "equip/22"];

    public void Register(Catalogue catalogue) => catalogue.Panel(ConfigName.UIEquipMysteryBox, EquipBox);

    private static Node EquipBox() => Panel<UIEquipMysteryBox>(panel => Page("装备盲盒", out panel.closeBtn,
            Group(
                Layer(Picture("Theme/arena.png").Scaled(0.92f).Pin(Edge.Top, 0, -380)).Fill(0, 0, 0, 560).Clipped(),
                BoxView(panel).As(out panel.mysteryBoxView),
                PieceView(panel).Hidden().As(out panel.equipView)).Flex().Stretch())
        .Holding(Layer().Solid().Hidden().As(out panel.maskObj)));

    private static Node BoxView(UIEquipMysteryBox panel)
    {
        // The array must exist before the tiles are built, because Odds writes each chance label
        // straight into its element.
        panel.oddsTexts = new Text[Qualities];
        return Layer(
            Sunburst(900, Palette.Cyan).Pin(Edge.Top, 0, -520),
            BoxFigure.Build("gear-blue").Scaled(2.5f).Pin(Edge.Top, 0, -540).As(out panel.boxAnimation),
            Row(0, Label("", TextSize.Large).As(out panel.tipText)).Sized(860, 96).On(Frames.Capsule).Pin(Edge.Top, 0, -90),
            Column(Space.Medium,
                Heading("可能获得"),
                Row(Space.Medium, Enumerable.Range(0, Qualities).Select(index => Odds(index, out panel.oddsTexts[index]))),
                Gap(Space.Tiny),
                Row(Space.Large,
                    RowButton(Tone.Green, 420, 130,
                        Icon("video", 76),
                        Label("免费开启", 50).As(out panel.adBtnTextGO),
                        Label("", 50).Hidden().As(out panel.cdText)).PlaysAdvert().As(out panel.adBtn),
                    RowButton(Tone.Gold, 420, 130, Label("开启", 50), Amount("gem", size: 50).As(out panel.priceText)).As(out panel.buyBtn)))
                .Wide(Space.PageContent).Dock(Edge.Bottom, 0, Space.Medium));
    }

    /// <summary>
    /// Stars rise with the index while the rarity number falls. Index 0 has one star and the plate
    /// of rarity 4; index 3 has four stars and the plate of rarity 1. Changing Qualities therefore
    /// also shifts which rarity colours are used.
    /// </summary>
    private static Node Odds(int index, out Text chance) =>
        Column(Space.Tiny, Icon(Samples[index], 130), StarRow(index + 1, 44), Label().As(out chance))
            .Sized(220, 270).On(Tone.OfRarity(Qualities - index).Plate);

    /// <summary>
    /// The clip reaches the tile and the headline through the names "piece" and "cheer". All four
    /// stars are built and the row carries a Stars component, while the sold text starts hidden.
    /// The scale sits on the inner tile, so it does not disturb the clip's pop on the outer group.
    /// </summary>
    private static Node PieceView(UIEquipMysteryBox panel) => Layer(
            Sunburst(960).Pin(Edge.Top, 0, -520),
            Group(EquipmentTiles.Piece().Scaled(2.6f).As(out panel.equipmentObj)).Pin(Edge.Top, 0, -540).Named("piece"),
            Headline("获得装备").Pin(Edge.Top, 0, -110).Named("cheer"),
            Column(Space.Small,
                Headline("", 76, Tone.Cyan).As(out panel.equipText),
                StarRow(Qualities, 90).With<Stars>().As(out panel.starsObj),
                Label("", TextSize.Title).As(out panel.levelText),
                Label("", TextSize.Large, Palette.Gold).Hidden().As(out panel.soldText)).Sized(Space.PageContent, 350).On(Frames.Well)
                .Dock(Edge.Bottom, 0, 186),
            TextButton("确定", Tone.Gold, 420, 130).Dock(Edge.Bottom, 0, Space.Medium).As(out panel.confirmBtn))
        .Animated(new Clip("arrive", 2)
            .On("piece").Pop().Burst(0, Particles.Sparks(BoxFigure.Star) with { Size = 70, Speed = 1700 })
            .On("cheer").Slam(0.1f));

    /// <summary>
    /// Shared by the odds tiles and the piece view; a count of zero gives an empty row.
    /// </summary>
    private static Node StarRow(int count, float size) => Row(0, Enumerable.Range(0, count).Select(_ => Icon("star", size)));
}
