namespace Torvane.Templates;

/// <summary>What the pages of peripherals and of equipment share.</summary>
internal static class GearParts
{
    public const float TileSize = 172;
    public const float FootHeight = 112;

    public static readonly Vector2 TileGap = new(16, 14);

    /// <summary>A lit podium with a piece floating over it.</summary>
    public static Node Showcase(Node piece, float width, float height) => Box(Frames.Well, width, height).Clipped(28).Holding(
        Sunburst(height * 1.7f, Palette.Cyan.WithAlpha(0.4f)),
        Picture("Roster/podium.png").Sized(330, 100).Dock(Edge.Bottom, 0, 12),
        Group(piece).At(0, 34).Floating(seconds: 3));

    /// <summary>The well that holds a grid of tiles, and what shows in it when there are none.</summary>
    public static Node Shelf(Node list, Node empty) => Box(Frames.Well).Flex().Stretch().Holding(list.Fill(8, 12, 8, 12), empty.Hidden());

    /// <summary>The mascot on a podium, under an arc of the pieces that could lie here.</summary>
    public static Node EmptyNotice(string text, string advice, IReadOnlyList<string> icons) => EmptyNotice(text, advice, icons, out _);

    /// <summary>The same, with the line of advice for the screen to fill.</summary>
    public static Node EmptyNotice(string text, string advice, IReadOnlyList<string> icons, out Text adviceText) => Layer(
        Sunburst(1300, Palette.Cyan.WithAlpha(0.25f)),
        Picture("Roster/podium.png").Sized(530, 160).At(0, -160),
        Figure(Mascot.Rig, SkeletonPlayer.Idle).Scaled(0.8f).At(0, -160),
        Group(icons.Select((icon, place) => Dream(icon, place / (icons.Count - 1f)))),
        Column(Space.Tiny, Headline(text, TextSize.Title), Label(advice, color: Palette.Mist).As(out adviceText)).At(0, -325)).Clipped();

    private static Node Dream(string icon, float along)
    {
        var (sin, cos) = MathF.SinCos(along * MathF.PI);
        return Box(Frames.Card, 150, 150).At(-360 * cos, (350 * sin) - 30).Holding(Icon(icon, 116))
            .Floating(seconds: 3, phase: along);
    }
}
