/*
 * Builds the node tree of the score board once; the values on it are left to three widgets. Build
 * lays out the bands, the rim, the VS and the clock, and calls Team for each camp, which calls
 * HeroRow for each of its heroes. While the nodes are made, the As calls and the Bar call hand
 * labels, covers and bars to the fields of TreeWorldClock, TreeTeamBoard and TreeHeroRow.
 */
namespace Torvane.Templates;

/// <summary>The score board of the tree lane world: the sides' totals over the map, and their heroes under it.</summary>
internal static class TreeWorldBoard
{
    private const float HeadHeight = 286;
    private const float FootHeight = 588;
    /// <summary>
    /// Both the width of a hero row and the base of the columns' offset: their centres lie 512 plus
    /// one medium space apart, so that space stays free between them.
    /// </summary>
    private const float TeamWidth = 512;
    private const float RowHeight = 100;

    /// <summary>
    /// The rim is raised by Lift turned into pixels, because the camera shows the map that far
    /// above the middle; both must use the same Lift.
    /// </summary>
    public static Node Build() => Canvas.Create("Board").Holding(
        Box(Frames.Night, Screen.Width, HeadHeight).Dock(Edge.Top),
        Box(Frames.Night, Screen.Width, FootHeight).Dock(Edge.Bottom),
        Group(BattleArt.Rim()).Sized(BattleArt.MapSide).At(0, TreeWorldScene.Lift * Screen.PixelsPerUnit),
        Team(Camp.blueCamp, "蓝方战队", Tone.Cyan, crest: 1, side: -1),
        Team(Camp.redCamp, "红方战队", Tone.Pink, crest: 2, side: 1),
        Group(Glow(240, Palette.Gold), Headline("VS", 88).Turned(6).Animated(new Clip("beat", 1.6f).Pulse(0.05f).Loop()))
            .Pin(Edge.Top, 0, -80),
        Widget<TreeWorldClock>(clock => Amount("clock", "00:00").Sized(216, 68).On(Frames.Capsule).As(out clock.label))
            .Pin(Edge.Top, 0, -212));

    /// <summary>The left (-1) or the right (1) half of the board.</summary>
    private static Node Team(Camp camp, string name, Tone tone, int crest, int side) => Widget<TreeTeamBoard>(board =>
    {
        // The rows must exist before the board can collect their TreeHeroRow widgets, which it
        // keeps in the order of TreeHero.Of.
        var rows = Column(Space.Small, TreeHero.Of(camp).Select((hero, place) => HeroRow(hero, place, tone)));
        (board.side, board.rows) = (camp, [.. rows.GetAllInChildren<TreeHeroRow>()]);
        // Multiplying an offset by side mirrors it: the crest at side * 166 lies at -166 on the
        // left and 166 on the right, the kills at 152 and -152, so the kills face the middle. The
        // tower and coin amounts keep their order on both sides.
        return Layer(
            Box(tone.Banner, 580, 112).Pin(Edge.Top, side * 312, -80).Holding(
                Icon($"crest/{crest}", 96).At(side * 166, 0),
                Label(name, TextSize.Large).At(side * 14, 0),
                Label("0", 72).Wide(110).At(side * -152, 0).As(out board.kills)),
            Box(Frames.Card, 388, 96).Pin(Edge.Top, side * 320, -212).Holding(
                Amount("tower", size: 40).At(-116, 0).As(out board.towers),
                Amount("coin", size: 40).At(66, 0).As(out board.economy)),
            rows.Dock(Edge.Bottom, side * (TeamWidth + Space.Medium) / 2, Space.Medium)).Named($"{camp}");
    });

    /// <summary>
    /// The place counts from zero and the lane icons from one, so the first hero gets lane/1.
    /// </summary>
    private static Node HeroRow(TreeHero hero, int place, Tone tone) => Widget<TreeHeroRow>(row => Group(
        Box(tone.Pill, 88, 88).Pin(Edge.Left, 54).Holding(
            Picture(hero.Face).Sized(78),
            Box(Frames.Blob, 80, 80).Tinted(Palette.Ink.WithAlpha(0.7f)).Holding(Icon("skull", 56)).Hidden().As(out row.fallen),
            Icon($"lane/{place + 1}", 42).Pin(Edge.BottomRight, -6, 18)),
        Row(Space.Small, Label(hero.Name, 34), Label("", TextSize.Small, Palette.Gold).As(out row.level)).Dock(Edge.Left, 122, 17),
        Bar(out row.blood, tone, 190, 24).Dock(Edge.Left, 122, -25),
        Amount("power", size: TextSize.Small).Dock(Edge.Left, 328, 22).As(out row.record),
        Amount("coin", size: TextSize.Small).Dock(Edge.Left, 328, -22).As(out row.economy)).Sized(TeamWidth, RowHeight).On(Frames.Card));
}
