/*
 * Converts the engine's colours, rectangles and matrices into SkiaSharp's types, ready for a
 * canvas.
 */
using SkiaSharp;

namespace Torvane.Engine;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the off-diagonal terms
    /// swap: M21 becomes the x skew.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKShader VerticalGradient(Color top, Color bottom, float fromY, float toY) =>
        SKShader.CreateLinearGradient(new SKPoint(0, fromY), new SKPoint(0, toY), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
}
