namespace Torvane.Templates;

/// <summary>Small square heads for heroes, materials and chess pieces: <c>Heads.Plain(180).As(out panel.head)</c>.</summary>
public static class Heads
{
    /// <summary>The address of a pooled or listed <see cref="Hero"/> head of the usual size.</summary>
    public const string HeroAddress = "Widget/headObj2.prefab";

    public const float UsualSize = 160;

    private const float NativeSize = 200;
    private const float Inset = 10;
    private const int StarMarks = 3;
    private const float BadgeHeight = 46;

    /// <summary>A pale tile, to be tinted by rarity or quality.</summary>
    public static readonly Sprite TintedTile =
        new BoxSprite(new BoxStyle(Palette.White, Color.Hex(0xc4c4d4), 26) { Outline = Palette.Ink, OutlineWidth = 5 });

    /// <summary>A <see cref="headObj"/> on a tile. Its marks stay hidden until it is filled.</summary>
    public static Node Plain(float size = UsualSize, Sprite? tile = null) => Bare(size, Inset).On(tile ?? Frames.Card);

    /// <summary>A <see cref="headObj"/> with nothing behind its picture.</summary>
    public static Node Bare(float size, float inset = 0) => Widget<headObj>(head =>
    {
        head.star = [.. Enumerable.Range(0, StarMarks).Select(_ => Icon("star", Math.Max(40, size * 0.24f)).Hidden())];
        head.boxColl2D = new BoxCollider();
        return Group(
            Group(Portrait().As(out head.head)).Scaled((size - (2 * inset)) / NativeSize),
            Layer().As(out head.conView),
            LaneMark(out head.road).Hidden().As(out head.hideCorner),
            Row(-6, head.star).Pin(Edge.Top, 0, -2),
            Badge("power", Palette.Gold, out head.atkText).Dock(Edge.BottomLeft, 0, -16).As(out head.atkImg),
            Badge("heart", Palette.Green, out head.healthText).Dock(Edge.BottomRight, 0, -16).As(out head.healthBg),
            Box(TintedTile, size, BadgeHeight + 2).Pin(Edge.Bottom, 0, 2 - BadgeHeight).Hidden().As(out head.linkImg)
                .Holding(Label("", TextSize.Small).Fill(Space.Tiny, 0, Space.Tiny, 0).As(out head.linkText)))
            .Sized(size).With(head.boxColl2D).Tweak<BoxCollider>(collider => collider.Enabled = false);
    });

    /// <summary>A <see cref="headObj2"/>: blue until it is coloured by rarity. Pass false when it lies on another button.</summary>
    public static Node Hero(float size = UsualSize, bool tappable = true) => Widget<headObj2>(head =>
        Box(TintedTile, size, size).Tinted(Palette.BrightLine).As(out head.bg, "").Holding(
            Portrait().Fill(Inset).Pressable().As(out head.head).Tweak<Image>(image => image.RaycastTarget = tappable),
            LaneMark(out head.road)));

    private static Node Portrait() => Picture("Hero/head/0.png");

    private static Node LaneMark(out Text road) =>
        Box(Tone.Navy.Pill, 54, 54).Pin(Edge.TopLeft, 20, -20).Holding(Label("", TextSize.Small).As(out road));

    private static Node Badge(string icon, Color color, out Text value) =>
        Row(3, Icon(icon, 30), Label("0", TextSize.Small, color).As(out value))
            .Padded(9, 0).High(BadgeHeight).On(Frames.Tag).Hidden();
}
