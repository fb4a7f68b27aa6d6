/*
 * Builds the promotion panel: the bracket of plates and lines, the cup, the footer buttons, the
 * trophy list and the champion show. Place is the one source of positions: Entry asks it for its
 * own plate and for the next round's, and hands the difference to Line. Coordinates count from the
 * middle of the bracket group, with y growing upwards. Handles to the built nodes are stored on
 * the panel and its entries through As, which is how their scripts reach them.
 */
namespace Torvane.Templates;

/// <summary>The knockout bracket and its trophy list. The two halves lie one above the other and play from left to right.</summary>
internal sealed class BracketTemplates : ITemplateSet
{
    /// <summary>
    /// Leaves 14 between plates of height 68 in the first round; Place doubles the pitch with each
    /// later round.
    /// </summary>
    private const float EntryPitch = 82;
    /// <summary>
    /// Leaves 36 between neighbouring plates, just enough for a stub of 15, an upright of 6 and
    /// another 15.
    /// </summary>
    private const float RoundPitch = 262;
    private const float PlateWidth = 226;
    private const float PlateHeight = 68;
    private const float LineWidth = 6;
    private const float CupSize = 220;
    private const int Final = League.Rounds - 1;

    /// <summary>How far the middle of each half lies from that of the bracket.</summary>
    private const float HalfY = 346;

    /// <summary>
    /// The index is the round handed to RoundX, so there has to be one name for each round of the
    /// league.
    /// </summary>
    private static readonly string[] RoundNames = ["十六强", "八强", "半决赛", "决赛"];
    private static readonly Vector2 ChampionPlace = new(RoundX(Final), -110);
    /// <summary>
    /// Half of both heights, 144, puts the cup's lower edge on the plate's upper edge: 34 - 110 =
    /// -76 = -110 + 34.
    /// </summary>
    private static readonly Vector2 CupPlace = ChampionPlace + new Vector2(0, (PlateHeight + CupSize) / 2);

    public void Register(Catalogue catalogue) => catalogue.Panel(ConfigName.PromotePanel, Promote);

    private static Node Promote() => Panel<PromotePanelMag>(panel => Layer(
        PageVeil().As(out panel.maskTask),
        Arena.Backdrop().Holding(Swatch(Palette.Ink.WithAlpha(0.6f)).Fill()),
        TitleBanner("", width: 640).Dock(Edge.Top, 0, Space.TopBar + 16).As(out panel.tittle),
        Group(
            Sunburst(620, Palette.Gold.WithAlpha(0.7f)).At(CupPlace.X, CupPlace.Y),
            Group(RoundNames.Select((name, round) => Label(name, color: Palette.Cyan).At(RoundX(round), 704))),
            Group(Enumerable.Range(0, Bracket.LastColumn + 1).Select(BracketColumn)).As(out panel.columns),
            Icon("trophy", CupSize).At(CupPlace.X, CupPlace.Y).As(out panel.cupImg),
            Row(Space.Small, Icon("crown", 60), Label("单败淘汰，输了从头再来", 32, Palette.Gold)).At(262, 610),
            Row(Space.Small, Icon("power", 52).As(out panel.nextMatchIcon), Paragraph("", 384, TextSize.Small).As(out panel.nextMatch))
                .Sized(480, 116).On(Frames.LitCard).At(268, -630)).At(0, -46),
        Arena.Foot(
            EntryButton("back", "返回").As(out panel.CloseBtn),
            Gap(Space.Medium),
            TextButton("开始比赛", Tone.Gold, 500, 148).Lockable().As(out panel.StartBtn).As(out panel.StartText),
            Gap(Space.Medium),
            EntryButton("trophy", "奖杯").As(out panel.openTrophiesBtn)),
        IconButton("back", Tone.Cyan).Dock(Edge.Left).Hidden().As(out panel.LeftBtn),
        IconButton("arrowRight", Tone.Cyan).Dock(Edge.Right).Hidden().As(out panel.RightBtn),
        Trophies(panel).Hidden().As(out panel.TrophyPannel),
        ChampionTemplate.Build().As(out panel.VictoryAnGam)));

    /// <summary>
    /// Centres the rounds on zero. With four rounds the columns stand at -393, -131, 131 and 393.
    /// </summary>
    private static float RoundX(int round) => (round - (Final / 2f)) * RoundPitch;

    private static Vector2 Place(int column, int entry)
    {
        // Columns below League.Rounds make up the upper half and those above it the lower one.
        // Entry 0 is the topmost. Doubling the pitch per round centres each plate on the pair that
        // feeds it: in a first column of eight, entries 0 and 1 lie 287 and 205 from the half's
        // middle, and entry 0 of the next four lies at 246.
        var round = Bracket.RoundOf(column);
        var rowsFromMiddle = ((Bracket.SizeOf(column) - 1) / 2f) - entry;
        return round == League.Rounds
            ? ChampionPlace
            : new Vector2(RoundX(round), (HalfY * Math.Sign(League.Rounds - column)) + (rowsFromMiddle * EntryPitch * (1 << round)));
    }

    private static Node BracketColumn(int column) =>
        Group(Enumerable.Range(0, Bracket.SizeOf(column)).Select(entry => Entry(column, entry))).Named($"Column{column}");

    private static Node Entry(int column, int index) => Widget<BracketEntry>(entry =>
    {
        var place = Place(column, index);
        // The next column is one step towards League.Rounds from either half. Integer division
        // sends entries 0 and 1 to 0, and 2 and 3 to 1.
        var onward = Place(column + Math.Sign(League.Rounds - column), index / 2) - place;
        return Group(
            Line(onward, Palette.Line, withStub: index % 2 == 0),
            Line(onward, Palette.Gold, withStub: true).As(out entry.Path),
            Box(Art(BracketEntry.PlainPlate), PlateWidth, PlateHeight).As(out entry.Name),
            Box(Tone.Pink.Button, PlateWidth, PlateHeight).As(out entry.rivalMark),
            Icon("question", 44).Tinted(Palette.White.WithAlpha(0.5f)).As(out entry.openMark),
            Label("", TextSize.Small).Wide(PlateWidth - 16).Shortened().As(out entry.Text1)).At(place.X, place.Y);
    });

    /// <summary>From a plate to the next round's. A pair shares the last stub, so the lower one's plain line leaves it out.</summary>
    private static Node Line(Vector2 to, Color color, bool withStub)
    {
        if (to.X == 0)
        {
            // A finalist's line runs straight to the champion's plate, or from above to the cup that stands on it.
            var length = to.Y < 0 ? to.Y + CupSize + (PlateHeight / 2) : Math.Max(0, to.Y - (PlateHeight / 2));
            // The upper finalist gets -456 + 220 + 34 = -202, ending at the cup's top; the lower
            // one gets 236 - 34 = 202, ending at the plate's bottom. An offset of zero gives
            // length 0, so nothing is drawn.
            return Group(Swatch(color, LineWidth, Math.Abs(length)).At(0, length / 2));
        }

        // For a step of 262 the bend is at 131 and the stub 15. The extra line widths fill the
        // corner and carry the stub 6 past the next plate's edge, so no gap shows.
        var bend = to.X / 2;
        var stub = bend - ((PlateWidth + LineWidth) / 2);
        return Group(
            Swatch(color, bend, LineWidth).At((bend + LineWidth) / 2, 0),
            Swatch(color, LineWidth, Math.Abs(to.Y)).At(bend, to.Y / 2))
            .Holding(withStub ? [Swatch(color, stub + (2 * LineWidth), LineWidth).At(bend + ((stub + LineWidth) / 2), to.Y)] : []);
    }

    /// <summary>
    /// The one hidden trophy is stored on both the list and the panel, so a change through either
    /// field reaches the same node.
    /// </summary>
    private static Node Trophies(PromotePanelMag panel) => Widget<TrophyPannel>(list => Dialog("奖杯", out panel.closeTrophiesBtn,
        Scroller(Column(Space.Small).As(out list.ScrollViewContent)).Sized(Space.DialogContent, 1180)
            .As(out list.ScrollViewObj).As(out list.scrollRect),
        Trophy().Hidden().As(out list.TrophyItem).As(out panel.TrophyItem)));

    private static Node Trophy() => Widget<TrophyItem>(item => Box(Frames.Card, Space.DialogContent, 200).Holding(
        Box(Frames.Well, 176, 176).Dock(Edge.Left, Space.Small).Holding(
            Glow(210, Palette.Gold).As(out item.shine),
            Icon("trophy", 160).As(out item.Logo)),
        Label("", TextSize.Large).Dock(Edge.Left, 216).As(out item.Name),
        Box(Frames.Capsule, 190, 72).Dock(Edge.Right, Space.Medium).Holding(Label().As(out item.State))));
}
