using SkiaSharp;

namespace Torvane.Engine;

/// <summary>
/// Sprites as pixels, at the size they are seen. A frame is then little more than a row of textured rectangles, which is fast
/// even without a graphics card.
/// </summary>
[ProcessCache]
internal static class RasterCache
{
    private const long Budget = 64 << 20;
    private const int LongestSide = 4096;

    private static readonly Dictionary<(Sprite Sprite, int Width, int Height, float Scale), Raster> Rasters = [];
    private static long bytes;
    private static long frame;

    /// <summary>The sprite laid out at <paramref name="size"/>, with <paramref name="scale"/> pixels to each of its units.</summary>
    public static Raster Get(Sprite sprite, Vector2 size, float scale)
    {
        scale = MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y));
        var (width, height) = (Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)));
        if (!Rasters.TryGetValue((sprite, width, height, scale), out var raster))
        {
            Rasters[(sprite, width, height, scale)] = raster = Rasterise(sprite, size, width, height, scale);
            bytes += raster.Bytes;
        }

        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>When over budget, drops what has gone unseen the longest.</summary>
    public static void EndFrame()
    {
        if (bytes > Budget)
        {
            Trim();
        }

        frame++;
    }

    private static void Trim()
    {
        foreach (var (key, raster) in Rasters.OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (bytes <= Budget * 3 / 4 || raster.LastUsed == frame)
            {
                return;
            }

            Rasters.Remove(key);
            bytes -= raster.Bytes;
            raster.Image.Dispose();
        }
    }

    private static Raster Rasterise(Sprite sprite, Vector2 size, int width, int height, float scale)
    {
        // The clear margin also smooths the edges of a turned picture.
        var margin = (int)MathF.Ceiling(sprite.Bleed * scale) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(width + (2 * margin), height + (2 * margin), SKColorType.Rgba8888));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(width / size.X, height / size.Y);
        Log.Guard(() => sprite.Paint(surface.Canvas, size));
        return new Raster(surface.Snapshot(), width, height, margin);
    }

    internal sealed record Raster(SKImage Image, int Width, int Height, int Margin)
    {
        /// <summary>The pixels, and a rough figure for what keeps them, so that many tiny rasters count too.</summary>
        public long Bytes => (4L * (Width + (2 * Margin)) * (Height + (2 * Margin))) + 4096;

        public long LastUsed { get; set; }
    }
}
