namespace Torvane.Templates;

/// <summary>A veil over the whole screen. While its panel pops up or away it fades, instead of being seen to change size.</summary>
internal sealed class Scrim : Graphic
{
    protected override void Draw(Painter painter, Rect rect)
    {
        var scale = MathEx.Clamp01(Node.WorldScale.X * Screen.PixelsPerUnit);
        if (scale > 0)
        {
            painter.Fill(Rect.Around(rect.Center, rect.Size / scale), Color.WithAlpha(Alpha * scale));
        }
    }
}
