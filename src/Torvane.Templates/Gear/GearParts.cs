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

    public static Node EmptyNotice(string text, string advice) => Column(Space.Medium,
        Group(Figure(Mascot.Rig, SkeletonPlayer.Idle).Scaled(0.8f).At(0, -190)).Sized(400),
        Label(text, TextSize.Large),
        Caption(advice));
}
