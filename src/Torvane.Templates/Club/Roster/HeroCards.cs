/*
 * Builds the hero card that other screens can scale and place as they need. Card lays the bust,
 * name plate, lane, rank, stars and selection mark inside a face that starts hidden, while the
 * button sits on the outer group, which keeps its size of 300 by 400. RiseMark is public so that
 * it can be used without a card.
 */
namespace Torvane.Templates;

/// <summary>The hero card, for any screen that shows one: <c>HeroCards.Card().Scaled(0.6f).As(out row.body)</c>.</summary>
public static class HeroCards
{
    public const float Width = 300;
    public const float Height = 400;

    /// <summary>
    /// The plate is docked 11 up and so ends at 117, while the bust starts at 106 - 4 = 102: its
    /// lowest 15 lie behind the plate and no gap shows. The bust then ends at 392, inside the
    /// card's 400.
    /// </summary>
    private const float PlateHeight = 106;
    /// <summary>
    /// Taken off both sides of the bust and the plate, which makes them 300 - 22 = 278 wide.
    /// </summary>
    private const float Rim = 11;
    private const int MostStars = 3;

    /// <summary>A <see cref="bodyObj"/>. It draws nothing until it is given a hero.</summary>
    public static Node Card() => Widget<bodyObj>(card => Group(
        Box(Art(HeroDisplay.CardBackground(1))).Fill().Hidden().As(out card.face).As(out card.bodyBgImg).Holding(
            Picture("Hero/bust/0.png").Sized(Width - (2 * Rim), 290).Dock(Edge.Bottom, 0, PlateHeight - 4).As(out card.bodyImg),
            Box(Frames.Well, Width - (2 * Rim), PlateHeight).Dock(Edge.Bottom, 0, Rim).Holding(Lettering(card)),
            LaneDisc(out card.roadText).Dock(Edge.TopLeft, 12, 12),
            Picture(HeroDisplay.RankPicture(null)).Sized(84).Dock(Edge.TopRight, 6, 2).As(out card.rankImg),
            Row(-8, Enumerable.Range(0, MostStars).Select(_ => Icon("star", 44)))
                .Dock(Edge.BottomRight, 14, PlateHeight + 6).With<Stars>().As(out card.stars),
            RiseMark().Dock(Edge.BottomLeft, 12, PlateHeight + 16).As(out card.riseUpTrans),
            Box(Frames.Shade).Tinted(Palette.White.WithAlpha(0.7f)).Fill(6).Hidden().As(out card.cardSelectImg)
                .Holding(Box(Frames.Highlight).Fill(-6), Icon("check", 140).At(0, 40))))
        .Sized(Width, Height).Pressable().Named("HeroCard").As(out card.btn));

    /// <summary>The bobbing arrow that says a promotion is waiting.</summary>
    public static Node RiseMark() => Group(Icon("arrowUp", 64).Animated(new Clip("bob", 1).Bob(6).Loop())).Sized(64).Hidden();

    /// <summary>
    /// The spacer pushes the level to the right edge, while the quality text has a fixed width of
    /// 160.
    /// </summary>
    private static Node Lettering(bodyObj card) => Column(-4,
        Row(0,
            Label(size: TextSize.Body).High(48).Wide(160).Aligned(Edge.Left).As(out card.qualityText),
            Spacer(),
            Label("Lv", TextSize.Small, Palette.Cyan),
            Label("", TextSize.Small, Palette.Cyan).As(out card.lvText)).Stretch(),
        Row(Space.Tiny, Icon("power", 38), Label("战力", TextSize.Small, Palette.Gold), Label("", 32, Palette.Gold).As(out card.battleNum))
            .Stretch().Aligned(Edge.Left)).Fill(16, 0, 16, 0);
}
