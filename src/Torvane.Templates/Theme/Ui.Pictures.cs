namespace Torvane.Templates;

// Text and pictures. None of them catches the pointer unless made Solid.
public static partial class Ui
{
    /// <summary>White, outlined text on one line. Given a width, it shrinks to fit.</summary>
    public static Node Label(string text = "", float size = TextSize.Body, Color? color = null) => new Node()
        .With(new Text { Value = text, FontSize = size, Color = color ?? Palette.White, Outline = Palette.Ink })
        .With(new TextFitter { FitWidth = true, FitHeight = true });

    /// <summary>Small, quiet text.</summary>
    public static Node Caption(string text = "") => Label(text, TextSize.Small, Palette.Mist);

    /// <summary>Large lettering with a gradient face.</summary>
    public static Node Headline(string text = "", float size = TextSize.Huge, Tone? tone = null) =>
        Label(text, size).Tweak<Text>(label => label.Gradient = (tone ?? Tone.Gold).Lettering);

    /// <summary>Text that wraps at a width and grows downwards, or shrinks to fit once given a height.</summary>
    public static Node Paragraph(string text, float width, float size = TextSize.Body, Color? color = null) =>
        Label(text, size, color).Wide(width).Tweak<Text>(label => label.Wraps = true);

    /// <summary>A label that, too long even when shrunk, ends with an ellipsis where it still fits.</summary>
    public static Node Shortened(this Node label) => label.Tweak<Text>(text => text.Ellipsis = true);

    /// <summary>Dark text without an outline, for a light ground.</summary>
    public static Node Inked(this Node label) => label.Tweak<Text>(text => (text.Color, text.Outline) = (Palette.Night, Color.Clear));

    public static Sprite Art(string address) => Resources.Require<Sprite>(address);

    /// <summary>A picture at its native size. Resized, it keeps its proportions.</summary>
    public static Node Picture(string address) => Picture(Art(address));

    public static Node Picture(Sprite sprite) => new Node { Size = sprite.Size }.With(new Image { Sprite = sprite, PreserveAspect = true });

    /// <summary>One of the pictures under "Icon/", such as "coin" or "lane/3".</summary>
    public static Node Icon(string name, float size = 64) => Picture($"Icon/{name}.png").Sized(size);

    /// <summary>A frame or a picture stretched to a size.</summary>
    public static Node Box(Sprite sprite, float width = 0, float height = 0) => new Node().Sized(width, height).On(sprite);

    public static Node Swatch(Color color, float width = 0, float height = 0) =>
        new Node().Sized(width, height).With(new Image { Color = color });

    /// <summary>Gives a row, column or group a background. A track is a progress bar's, which a player reads at a glance.</summary>
    public static Node On(this Node node, Sprite background)
    {
        node.With(new Image { Sprite = background });
        return background == Frames.Track ? node.With<SeenAtAGlance>() : node;
    }

    public static Node Tinted(this Node node, Color color) => node.Tweak<Graphic>(graphic => graphic.Color = color);

    /// <summary>Makes the node's rectangle catch the pointer, with or without a picture.</summary>
    public static Node Solid(this Node node)
    {
        (node.Get<Graphic>() ?? node.Add(new Image { Color = Color.Clear })).RaycastTarget = true;
        return node;
    }

    /// <summary>Lets the node drift up and down for ever. A <paramref name="phase"/> keeps neighbours out of step.</summary>
    public static Node Floating(this Node node, float height = 8, float seconds = 2.4f, float phase = 0) =>
        node.Animated(new Clip("float", seconds).Bob(height, phase: phase).Loop());

    /// <summary>The dark disc with a lane's short name.</summary>
    public static Node LaneDisc(out Text lane, float size = 60) =>
        Box(Tone.Navy.Pill, size, size).Holding(Label("", size * 0.54f).As(out lane));

    /// <summary>A section's title between two rules.</summary>
    public static Node Heading(string text) =>
        Row(Space.Medium, Swatch(Palette.Line, height: 3).Flex(), Label(text, color: Palette.Cyan), Swatch(Palette.Line, height: 3).Flex())
            .Stretch();

    /// <summary>A number beside its icon.</summary>
    public static Node Amount(string icon, string text = "0", float size = TextSize.Body, Color? color = null) =>
        Row(Space.Tiny, Icon(icon, size * 1.45f), Label(text, size, color));

    /// <summary>What the player holds of a currency: a capsule with the icon on its left end.</summary>
    public static Node Wallet(string icon, float width = 240) =>
        Box(Frames.Capsule, width, 60).Holding(Icon(icon, 80).Pin(Edge.Left, 10), Label("0").Fill(52, 0, 14, 0));

    /// <summary>A short text on a coloured pill that grows with it.</summary>
    public static Node Chip(string text, Tone tone, float size = TextSize.Small) => Row(0, Label(text, size)).Padded(20, 5).On(tone.Pill);

    /// <summary>One item of a reward or a price: its picture on a tile, with the count in the corner.</summary>
    public static Node ItemTile(out Image icon, out Text count, float size = 160) => Box(Frames.Well, size, size).Holding(
        Icon("gift").Fill(size * 0.12f).As(out icon),
        Label("", TextSize.Small).Dock(Edge.BottomRight, 10, 2).As(out count));

    /// <summary>A progress bar, driven by the fill amount of <paramref name="fill"/>.</summary>
    public static Node Bar(out Image fill, Tone tone, float width, float height = 32) =>
        Box(Frames.Track, width, height).Holding(Box(tone.Fill).Fill(4).As(out fill));

    /// <summary>A progress bar with its count written on it. The filling is darker, so that white figures stand out.</summary>
    public static Node Bar(out Image fill, Node count, Tone tone, float width, float height) =>
        Box(Frames.Track, width, height).Holding(Box(tone.DeepFill).Fill(4).As(out fill), count);

    /// <summary>A progress bar, driven by the value of its <see cref="Slider"/>.</summary>
    public static Node SliderBar(Tone tone, float width, float height = 32) =>
        Widget<Slider>(slider => Box(Frames.Track, width, height).Holding(Group(Box(tone.Fill).Fill().As(out slider.Fill)).Fill(4)));

    /// <summary>
    /// The dot on a button's top right corner that says there is something to collect, red even on a greyed button. It starts hidden.
    /// </summary>
    public static Node RedDot(string name = "Tip") =>
        Box(Frames.Dot, 38, 38).Pin(Edge.TopRight, -10, -10).With(new CanvasGroup { KeepsColour = true }).Named(name).Hidden();

    /// <summary>Slowly turning rays, behind whatever is being celebrated.</summary>
    public static Node Sunburst(float size, Color? color = null) =>
        Picture("Theme/rays.png").Sized(size).Tinted(color ?? Palette.Gold).Animated(new Clip("spin", 24).Spin(-1).Loop());

    /// <summary>A colour that thins out downwards, for the edge that something scrolls under.</summary>
    public static Node Fade(Color color, float width, float depth) =>
        Box(new BoxSprite(new BoxStyle(color, color.WithAlpha(0), 0)), width, depth);

    /// <summary>The front rows of the audience, along the foot of a stage.</summary>
    public static Node Crowd() => Picture("Theme/crowd.png").Dock(Edge.Bottom, 0, -12).Animated(new Clip("cheer", 1.2f).Bob(6).Loop());

    /// <summary>A soft round light.</summary>
    public static Node Glow(float size, Color color) => Picture("Theme/glow.png").Sized(size).Tinted(color);
}
