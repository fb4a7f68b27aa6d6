using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvane.Engine;

/// <summary>A sprite as pixels of one size, cut down to those that show.</summary>
[ProcessCache]
internal sealed class Raster
{
    /// <summary>A rough figure for what keeps a raster, so that many tiny ones count too.</summary>
    private const int Overhead = 4096;
    private const double NearlyAll = 0.95;

    private static readonly (uint Least, uint Most) Opaque = (0xFF000000, 0xFFFFFFFF);
    private static readonly (uint Least, uint Most) Clear = (0, 0);

    /// <summary>Paints the sprite, laid out at <paramref name="size"/>. Safe on any thread for a costly sprite.</summary>
    public Raster(Sprite sprite, Vector2 size, int width, int height, float scale)
    {
        // The clear margin also smooths the edges of a turned picture.
        var margin = (int)MathF.Ceiling(sprite.Bleed * scale) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(width + (2 * margin), height + (2 * margin)));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(width / size.X, height / size.Y);
        Log.Guard(() => sprite.Paint(surface.Canvas, size));

        using var pixels = surface.PeekPixels();
        var ink = FindInk(pixels);
        Image = surface.Snapshot(ink);
        using (var kept = Image.PeekPixels())
        {
            Pixels = MemoryPixels.Of(kept);
        }

        Size = new Vector2(width, height);
        (Bounds, Solid, Hollow) = (Placed(ink), Placed(FindMiddle(pixels, Opaque)), Placed(FindMiddle(pixels, Clear)));

        Rect Placed(SKRectI part) => new(part.Left - margin, part.Top - margin, part.Width, part.Height);
    }

    public SKImage Image { get; }

    /// <summary>The pixels of the <see cref="Image"/>, for drawing them without Skia.</summary>
    public MemoryPixels? Pixels { get; }

    /// <summary>The sprite's rectangle in pixels. Its top left is the origin of the other rectangles, and y points down.</summary>
    public Vector2 Size { get; }

    /// <summary>Where the image lies.</summary>
    public Rect Bounds { get; }

    /// <summary>A part that is wholly opaque; it may be empty.</summary>
    public Rect Solid { get; }

    /// <summary>A part that is wholly clear, such as the inside of a frame; it may be empty.</summary>
    public Rect Hollow { get; }

    public long Bytes => (long)(sizeof(uint) * Bounds.Width * Bounds.Height) + Overhead;

    public long LastUsed { get; set; }

    /// <summary>Where it lies in the <see cref="Atlas"/>, if it has a place there.</summary>
    public AtlasPlace? Place { get; set; }

    private static ReadOnlySpan<uint> Row(SKPixmap pixels, int y) =>
        MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan().Slice(y * pixels.RowBytes, pixels.Width * sizeof(uint)));

    /// <summary>The bounds of all that is not clear and a pixel around it, or everything when cutting would not repay its copy.</summary>
    private static SKRectI FindInk(SKPixmap pixels)
    {
        var ink = SKRectI.Empty;
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = Row(pixels, y);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
            {
                var line = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                ink = ink.IsEmpty ? line : SKRectI.Union(ink, line);
            }
        }

        return ink.Area() > pixels.Rect.Area() * NearlyAll ? pixels.Rect : SKRectI.Intersect(SKRectI.Inflate(ink, 1, 1), pixels.Rect);
    }

    /// <summary>Grows a rectangle of like pixels from the middle, by the row that leaves it wider, and keeps the largest.</summary>
    private static SKRectI FindMiddle(SKPixmap pixels, (uint Least, uint Most) kind)
    {
        var (best, growing) = (SKRectI.Empty, new SKRectI(0, pixels.Height / 2, pixels.Width, pixels.Height / 2));
        while (growing.Width > 0)
        {
            best = growing.Area() > best.Area() ? growing : best;
            var (up, down) = (WithRow(pixels, kind, growing, growing.Top - 1), WithRow(pixels, kind, growing, growing.Bottom));
            growing = up.Width > down.Width ? up : down;
        }

        return best;
    }

    private static SKRectI WithRow(SKPixmap pixels, (uint Least, uint Most) kind, SKRectI part, int y)
    {
        if (y < 0 || y >= pixels.Height)
        {
            return SKRectI.Empty;
        }

        var row = Row(pixels, y);
        var middle = pixels.Width / 2;
        var left = row[part.Left..middle].LastIndexOfAnyExceptInRange(kind.Least, kind.Most) + 1 + part.Left;
        var right = row[middle..part.Right].IndexOfAnyExceptInRange(kind.Least, kind.Most) is >= 0 and var end ? middle + end : part.Right;
        return new SKRectI(left, Math.Min(part.Top, y), right, Math.Max(part.Bottom, y + 1));
    }
}
