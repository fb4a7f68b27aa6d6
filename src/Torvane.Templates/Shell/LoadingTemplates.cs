namespace Torvane.Templates;

/// <summary>
/// The loading screen: the starting five on the arena's stage when the game starts, and only the way the game goes on a change of
/// scene, which must not look like a new start.
/// </summary>
internal sealed class LoadingTemplates : ITemplateSet
{
    /// <summary>A load takes a few frames, so the bar has to be quick to be seen moving at all.</summary>
    private const float BarSpeed = 12;

    public void Register(Catalogue catalogue) => catalogue.StartPanel(SceneNames.Loading, nameof(UILoading), Loading);

    private static Node Loading() => Panel<UILoading>(
        panel => TapArea().Holding(
            Box(Frames.Night).Fill(),
            Picture("Theme/arena.png").Fill(),
            Glow(1000, Palette.Pink.WithAlpha(0.4f)).At(0, 500),
            Layer(
                Headline("TORVANE", 176).At(0, 540),
                TitleBanner("电竞俱乐部", Tone.Pink, 520).At(0, 370),
                Hero(13, -390, -130, 0.72f), Hero(17, 390, -130, 0.72f),
                Hero(15, -220, -170, 0.84f), Hero(16, 220, -170, 0.84f), Hero(31, 0, -215, 1)).As(out panel.splash),
            Layer(
                Glow(900, Palette.Cyan.WithAlpha(0.35f)).At(0, 60),
                TitleBanner("", Tone.Cyan, 560).At(0, 60).As(out panel.passing)).Hidden().As(out panel.passingLook),
            SliderBar(Tone.Cyan, 820, 48).Pin(Edge.Bottom, 0, 200).As(out panel.loadingSlider),
            Label("0%").Pin(Edge.Bottom, 0, 200).As(out panel.loadingText),
            Paragraph("", Space.PageContent, color: Palette.Gold).Pin(Edge.Bottom, 0, 100).As(out panel.startTxt),
            TextButton("开始游戏", Tone.Gold).Pin(Edge.Bottom, 0, 200).Hidden().As(out panel.startBtn)),
        UITweenType.none,
        UILayer.Tag_Loading).Tweak<UILoading>(panel => panel.loadingSpeed = BarSpeed);

    private static Node Hero(int id, float x, float y, float scale) =>
        Picture($"Hero/body/{id}.png").Sized(400 * scale, 640 * scale).At(x, y);
}
