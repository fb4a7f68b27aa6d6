using SkiaSharp;

namespace Torvane.Engine;

internal static class SkiaConversions
{
    /// <summary>Settles an edge that runs through the middles of pixels the same way every time.</summary>
    private static readonly Vector2 Hair = new(0.001f);

    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>Whether it keeps the sides of a rectangle parallel to the axes.</summary>
    public static bool IsUpright(this Matrix3x2 matrix) => matrix is { M12: 0, M21: 0 };

    /// <summary>Whether it moves pixels by whole pixels and does nothing else, so that a picture under it is copied.</summary>
    public static bool IsPixelCopy(this Matrix3x2 matrix) => matrix == Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));

    public static long Area(this SKRectI rect) => (long)Math.Max(rect.Width, 0) * Math.Max(rect.Height, 0);

    public static SKRectI PixelsTouched(this Rect rect) => SKRectI.Ceiling(rect.ToSkia(), outwards: true);

    /// <summary>
    /// Pixels that a fill of the rectangle paints, where it is not smoothed: Skia paints those whose middles lie in it, a middle on its
    /// top or left edge left out; where an edge runs through the middles of pixels, they are left out on either side, as the two
    /// may round the edge apart.
    /// </summary>
    public static SKRectI PixelsFilled(this Rect rect)
    {
        var (min, max) = (rect.Min + Hair, rect.Max - Hair);
        return new SKRectI(Edge(min.X), Edge(min.Y), Edge(max.X), Edge(max.Y));

        static int Edge(float at) => (int)MathF.Floor(at + 0.5f);
    }

    /// <summary>The pixels whose middles lie in the rectangle.</summary>
    public static SKRectI PixelsInside(this Rect rect)
    {
        var (min, max) = (Vector2.Round(rect.Min - Hair), Vector2.Round(rect.Max + Hair));
        return new SKRectI((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    public static SKShader VerticalGradient(Color top, Color bottom, float fromY, float toY) =>
        SKShader.CreateLinearGradient(new SKPoint(0, fromY), new SKPoint(0, toY), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
}
