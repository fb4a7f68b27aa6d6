namespace Torvane.Templates;

/// <summary>The tile that shows a piece of equipment.</summary>
public static class EquipmentTiles
{
    private const float IconShare = 0.76f;

    /// <summary>The shield in a corner tells a hero's equipment from the peripherals and seat devices that share its pictures.</summary>
    private const float BadgeShare = 0.28f;

    /// <summary>An <see cref="EquipmentObj"/>.</summary>
    public static Node Piece(float size = 160) => Widget<EquipmentObj>(piece =>
    {
        var icon = Picture("Icon/equip/1.png").As(out piece.equipIcon);
        return Box(Frames.Well, size, size).Pressable().As(out piece.equipBtn).Holding(
            Box(Heads.TintedTile).Fill().As(out piece.equipStarBg),
            Group(icon).Scaled(size * IconShare / icon.Size.X),
            Icon("shield", size * BadgeShare).Pin(Edge.TopRight, -size * BadgeShare / 2, -size * BadgeShare / 2).Named("GearBadge"),
            Row(0, Label("Lv", TextSize.Small), Label("1", TextSize.Small).As(out piece.levelText))
                .Dock(Edge.BottomRight, 10, 2).As(out piece.levelTagObj),
            Icon("check", 48).Pin(Edge.TopLeft, 22, -22).Hidden().As(out piece.inEquipmentTagObj),
            Box(Frames.Highlight).Fill(-4).Hidden().As(out piece.selectedObj));
    });
}
