namespace Torvane.Templates;

/// <summary>The knockout bracket and its trophy list.</summary>
internal sealed class BracketTemplates : ITemplateSet
{
    private const float EntryPitch = 172;
    private const float LineWidth = 8;

    /// <summary>How far each round stands from the middle. They overlap sideways: each lies between the rows of the one before.</summary>
    private static readonly float[] RoundX = [424, 296, 164, 122, 0];
    private static readonly Vector2 ChampionPlace = new(0, 104);

    public void Register(Catalogue catalogue) => catalogue.Panel(ConfigName.PromotePanel, Promote);

    private static Node Promote() => Panel<PromotePanelMag>(panel => Layer(
        Veil(0),
        Arena.Backdrop().Holding(Swatch(Palette.Ink.WithAlpha(0.5f)).Fill()),
        TitleBanner("", width: 640).Dock(Edge.Top, 0, Space.TopBar + 16).As(out panel.tittle),
        Group(
            Sunburst(620, Palette.Gold.WithAlpha(0.7f)).At(0, 220),
            Group(Enumerable.Range(0, Bracket.LastColumn + 1).Select(BracketColumn)).As(out panel.columns),
            Icon("trophy", 176).At(0, 222).As(out panel.cupImg),
            Headline("VS", 64).At(0, -86),
            Row(Space.Small, Icon("crown", 60), Label("16强单败淘汰赛", color: Palette.Gold)).At(0, 620),
            Row(Space.Small, Icon("power", 52), Label()).Padded(28, 14).On(Frames.LitCard).At(0, -672).As(out panel.nextMatch)).At(0, -20),
        Arena.Foot(
            EntryButton("back", "返回").As(out panel.CloseBtn),
            Gap(Space.Medium),
            TextButton("开始比赛", Tone.Gold, 500, 148).As(out panel.StartBtn).As(out panel.StartText),
            Gap(Space.Medium),
            EntryButton("trophy", "奖杯").As(out panel.openTrophiesBtn)),
        Trophies(panel).Hidden().As(out panel.TrophyPannel),
        ChampionTemplate.Build().As(out panel.VictoryAnGam)));

    private static Vector2 Place(int column, int entry)
    {
        var round = Math.Min(column, Bracket.LastColumn - column);
        var rowsFromMiddle = ((Bracket.SizeOf(column) - 1) / 2f) - entry;
        return round == League.Rounds
            ? ChampionPlace
            : new Vector2(RoundX[round] * Math.Sign(column - League.Rounds), rowsFromMiddle * EntryPitch * (1 << round));
    }

    private static Node BracketColumn(int column) =>
        Group(Enumerable.Range(0, Bracket.SizeOf(column)).Select(entry => Entry(column, entry))).Named($"Column{column}");

    private static Node Entry(int column, int index) => Widget<BracketEntry>(entry =>
    {
        var place = Place(column, index);
        var onward = Place(column + Math.Sign(League.Rounds - column), index / 2) - place;
        if (Math.Abs(column - League.Rounds) == 1)
        {
            // The finalists' lines rise side by side, so that neither covers the other.
            onward.X += Math.Sign(place.X) * LineWidth;
        }

        return Group(
            Elbow(onward, Palette.Line),
            Elbow(onward, Palette.Gold).As(out entry.Path),
            Box(Art(BracketEntry.PlainPlate), 216, 72).As(out entry.Name),
            Icon("question", 44).Tinted(Palette.White.WithAlpha(0.5f)).As(out entry.openMark),
            Label("", TextSize.Small).Wide(204).As(out entry.Text1)).At(place.X, place.Y);
    });

    /// <summary>A line sideways and then up or down, which stops at the edge of the plate that it leads to.</summary>
    private static Node Elbow(Vector2 to, Color color)
    {
        const float PlateEdge = 34;
        var rise = to.Y - (Math.Sign(to.Y) * PlateEdge);
        return Group(
            Swatch(color, Math.Abs(to.X) + LineWidth, LineWidth).At(to.X / 2, 0),
            Swatch(color, LineWidth, Math.Abs(rise)).At(to.X, rise / 2));
    }

    private static Node Trophies(PromotePanelMag panel) => Widget<TrophyPannel>(list => Dialog("奖杯", out panel.closeTrophiesBtn,
        Scroller(Column(Space.Small)).Sized(Space.DialogContent, 1180).As(out list.scrollRect),
        Trophy().Hidden().As(out list.TrophyItem)));

    private static Node Trophy() => Widget<TrophyItem>(item => Box(Frames.Card, Space.DialogContent, 200).Holding(
        Box(Frames.Well, 176, 176).Dock(Edge.Left, Space.Small).Holding(
            Glow(210, Palette.Gold).As(out item.shine),
            Icon("trophy", 160).As(out item.Logo)),
        Label("", TextSize.Large).Dock(Edge.Left, 216).As(out item.Name),
        Box(Frames.Capsule, 190, 72).Dock(Edge.Right, Space.Medium).Holding(Label().As(out item.State))));
}
