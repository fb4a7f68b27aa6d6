namespace Torvane.Templates;

// The three shapes of a panel: a dialog over the scene, a page under the top bar, and a stage for a celebration.
public static partial class Ui
{
    private const float BannerHeight = 100;
    private const float SheetMargin = 24;

    /// <summary>The root of a panel. It covers the screen, and catches the pointer only where its content does.</summary>
    public static Node Panel<T>(Func<T, Node> build, UITweenType tween = UITweenType.scale, UILayer layer = UILayer.Tag_Mid)
        where T : UIBase, new() => Widget<T>(panel =>
        {
            (panel.uiTweenType, panel.uiLayer) = (tween, layer);
            return build(panel).Fill();
        });

    /// <summary>A centred sheet, as high as its column of content, which is <see cref="Space.DialogContent"/> wide.</summary>
    public static Node Dialog(string title, params IEnumerable<Node> content) => Layer(Veil(), DialogSheet(title, content));

    /// <inheritdoc cref="Dialog(string, IEnumerable{Node})"/>
    public static Node Dialog(string title, out Button closeBtn, params IEnumerable<Node> content) =>
        Layer(Veil(), DialogSheet(title, content).Holding(CornerClose(out closeBtn)));

    /// <summary>
    /// A sheet that fills the screen below the top bar. Its column of content is <see cref="Space.PageContent"/> wide and about 1570
    /// high; let one child Flex.
    /// </summary>
    public static Node Page(string title, out Button closeBtn, params IEnumerable<Node> content) => Layer(
        PageVeil(),
        Box(Frames.Night).Fill(0, Space.TopBar, 0, 0),
        Box(Frames.Sheet).Fill(SheetMargin, Space.TopBar + 80, SheetMargin, 30).Holding(
            Column(Space.Medium, content).Fill(28, 78, 28, 34).Aligned(Edge.Top),
            TitleBanner(title).Pin(Edge.Top),
            CornerClose(out closeBtn)));

    /// <summary>A deep veil with freely placed content, for a reward or a reveal.</summary>
    public static Node Stage(params IEnumerable<Node> content) => Layer(Veil(0.93f)).Holding(content);

    /// <summary>Darkens the screen and keeps taps from what lies behind, also while its panel is still growing.</summary>
    public static Node Veil(float opacity = 0.74f) =>
        Layer().Fill(-Screen.Height).With(new Scrim { Color = Color.Hex(0x05071a, opacity), RaycastTarget = true }).Named("Veil");

    /// <summary>For a screen that leaves the top bar in view: it keeps taps from everything but the bar.</summary>
    public static Node PageVeil() => Veil(0).With<TopBarGap>();

    public static Node TitleBanner(string title, Tone? tone = null, float width = 480) =>
        Box((tone ?? Tone.Cyan).Banner, width, BannerHeight).Holding(Label(title, TextSize.Title).Fill(44, 0, 44, 0).Named("Title"));

    /// <summary>The pulsing line at the foot of a stage that says how to go on.</summary>
    public static Node TapHint(string text = "点击任意位置继续") =>
        Label(text).Pin(Edge.Bottom, 0, 70).Animated(new Clip("glow", 1.6f).Glow().Loop());

    /// <summary>Gives the node an animator that starts with the first clip.</summary>
    public static Node Animated(this Node node, params Clip[] clips) => node.Animate(clips).Node;

    /// <summary>
    /// A rig, looping <paramref name="idle"/> if one is named. The node's middle is the rig's origin. The club's mascot leaves the
    /// screen to the guide's while a guide runs.
    /// </summary>
    public static Node Figure(Rig rig, string idle = "", string skin = Rig.DefaultSkin)
    {
        var figure = new Node().AddSkeleton(rig, idle, skin).Node;
        return rig == Mascot.Rig ? figure.With<GivesWayToGuide>() : figure;
    }

    /// <summary>A rig with the player that screens start its animations through. The player hides this node after a one-shot.</summary>
    public static Node Player<T>(Rig rig, string idle = "")
        where T : animalTools, new() => Widget<T>(player => Figure(rig, idle).As(out player.animal, ""));

    private static Node DialogSheet(string title, IEnumerable<Node> content) =>
        Column(Space.Medium + Space.Tiny, [new Node().High(4), .. content])
            .Padded(Space.Large + Space.Small, 56).Wide(Space.DialogContent + (2 * (Space.Large + Space.Small))).On(Frames.Sheet)
            .Holding(TitleBanner(title).Pin(Edge.Top));

    private static Node CornerClose(out Button closeBtn) => CloseButton().Pin(Edge.TopRight, -40, -14).As(out closeBtn);
}
