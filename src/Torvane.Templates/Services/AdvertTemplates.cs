/*
 * Builds the full-screen advert on a canvas of its own, so that it needs no panel layer of the
 * current scene. The backdrop and glows come first, then the slogan, the product and two cheering
 * players, and last the skip button and the countdown strip. AdvertCard receives the skip button,
 * the countdown text and the progress bar; the rest is decoration that moves by its own looping or
 * one-off clips.
 */
namespace Torvane.Templates;

/// <summary>The local provider's advert: the club's players endorse an energy drink.</summary>
internal sealed class AdvertTemplates : ITemplateSet
{
    /// <summary>Over every panel and the loading screen.</summary>
    private const int SortingOrder = 500;

    public void Register(Catalogue catalogue) => catalogue.Template(AdvertCard.Address, Card);

    private static Node Card() => Widget<AdvertCard>(card => Canvas.Create(nameof(AdvertCard), SortingOrder).Holding(
        Box(new BoxSprite(new BoxStyle(Color.Hex(0x5a23b8), Palette.Night, 0))).Fill().Solid(),
        Sunburst(2000, Palette.Cyan.WithAlpha(0.45f)).At(0, 90),
        Glow(1100, Palette.Cyan.WithAlpha(0.6f)).At(0, 90),
        Headline("闪电能量", 170).At(0, 640).Animated(new Clip("slam", 0.4f).Slam()),
        TitleBanner("冠军战队指定饮品", Tone.Pink, 700).At(0, 470),
        Product().At(0, 90),
        Endorser(hero: 1).At(-360, -500),
        Endorser(hero: 22).At(360, -500),
        Label("一口满电，决胜到最后一秒！", TextSize.Title).At(0, -590),
        Chip("广告", Tone.Navy).Dock(Edge.TopLeft, Space.Large, 62),
        IconTextButton("skip", "跳过", Tone.Navy, 230, 92).Dock(Edge.TopRight, Space.Large, Space.Large).As(out card.skipBtn),
        Column(
            Space.Small,
            Row(Space.Small, Icon("gift", 64), Label(size: TextSize.Large, color: Palette.Gold).As(out card.countdownTxt)),
            Bar(out card.progressBar, Tone.Green, 820, 40),
            Caption("跳过将无法获得奖励")).Padded(Space.Large, Space.Medium).On(Frames.Shade).Dock(Edge.Bottom, 0, Space.Large)));

    /// <summary>
    /// The float clip belongs to the icon alone, so the bolts beside it keep their places. Their
    /// different phases keep them from swelling in step.
    /// </summary>
    private static Node Product() => Group(
        Icon("mat/2", 600).Animated(new Clip("float", 2).Bob(18).Sway(5).Loop()),
        Spark(-340, 200, phase: 0),
        Spark(340, 170, phase: 0.5f));

    private static Node Spark(float x, float y, float phase) =>
        Icon("lightning", 150).At(x, y).Animated(new Clip("pulse", 0.8f).Pulse(0.2f, phase: phase).Loop());

    /// <summary>
    /// Both players share one skeleton and one animation; the hero's number, passed as text, tells
    /// them apart.
    /// </summary>
    private static Node Endorser(int hero) => new Node().Scaled(0.95f).AddSkeleton(Figures.Hero, "cheer", $"{hero}").Node;
}
