namespace Torvane.Templates;

/// <summary>Darkens the screen around the hole that its material describes, and rims the hole with gold.</summary>
public sealed class GuideMask : Graphic
{
    private const float CornerRadius = 26;
    private const float RimWidth = 7;

    private static readonly Sprite RoundRim = new BoxSprite(new BoxStyle(Color.Clear, Color.Clear, Frames.Round)
    {
        Outline = Palette.Gold,
        OutlineWidth = 8,
    });

    protected override void Draw(Painter painter, Rect rect)
    {
        var isCircle = Material!.GetFloat(UIGuide.ShapeProperty) == UIGuide.Circle;
        var (width, height) = (Material.GetFloat(UIGuide.WidthProperty), Material.GetFloat(UIGuide.HeightProperty));
        var size = isCircle ? new Vector2(2 * width) : new Vector2(width, height);
        if (size.X <= 0 || size.Y <= 0)
        {
            painter.Fill(rect, Color);
            return;
        }

        var center = Material.GetVector(UIGuide.CenterProperty);
        var hole = Rect.Around(new Vector2(center.X, center.Y), size);
        painter.FillAround(rect, hole, isCircle ? width : CornerRadius, Color);
        painter.Draw(isCircle ? RoundRim : Frames.Highlight, hole.Inflate(RimWidth), Palette.White);
    }
}
