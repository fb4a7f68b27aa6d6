using System.Diagnostics;
using SkiaSharp;

namespace Torvane.Engine;

/// <summary>
/// Sprites as pixels, at the size they are seen. A frame is then little more than a row of textured rectangles, which is fast
/// even without a graphics card.
/// </summary>
[ProcessCache]
internal static class RasterCache
{
    private const long Budget = 48 << 20;
    private const int LongestSide = 4096;

    private static readonly Dictionary<Key, Raster> Rasters = [];
    private static readonly Dictionary<Key, Task<Raster>> UnderWay = [];

    /// <summary>Each costly sprite's latest raster, which stands in while one of another size is being made.</summary>
    private static readonly Dictionary<Sprite, Raster> StandIns = [];

    private static TimeSpan? patienceLeft;
    private static long bytes;
    private static long frame;

    public static void BeginFrame(TimeSpan? patience)
    {
        patienceLeft = patience;
        foreach (var (key, job) in UnderWay)
        {
            if (job.IsCompleted)
            {
                Keep(key, job.Result);
            }
        }
    }

    /// <summary>
    /// The sprite laid out at <paramref name="size"/>, with <paramref name="scale"/> pixels to each of its units. When the frame's
    /// patience is spent, it may be a raster of another size, or none yet.
    /// </summary>
    public static Raster? Get(Sprite sprite, Vector2 size, float scale)
    {
        scale = MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y));
        var key = new Key(sprite, Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)), scale);
        var raster = Rasters.GetValueOrDefault(key)
            ?? (sprite.IsCostly && patienceLeft is not null ? AskWorker(key, size) : Keep(key, Rasterise(key, size)));
        raster?.LastUsed = frame;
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

    private static Raster? AskWorker(Key key, Vector2 size)
    {
        if (!UnderWay.TryGetValue(key, out var job))
        {
            UnderWay[key] = job = Task.Run(() => Rasterise(key, size));
        }

        if (StandIns.TryGetValue(key.Sprite, out var standIn))
        {
            return standIn;
        }

        var began = Stopwatch.GetTimestamp();
        var isReady = job.Wait(patienceLeft > TimeSpan.Zero ? patienceLeft.Value : TimeSpan.Zero);
        patienceLeft -= Stopwatch.GetElapsedTime(began);
        return isReady ? Keep(key, job.Result) : null;
    }

    private static Raster Keep(Key key, Raster raster)
    {
        UnderWay.Remove(key);
        if (Rasters.TryAdd(key, raster))
        {
            raster.LastUsed = frame;
            bytes += raster.Bytes;
            if (key.Sprite.IsCostly)
            {
                StandIns[key.Sprite] = raster;
            }
        }

        return raster;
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
            if (StandIns.GetValueOrDefault(key.Sprite) == raster)
            {
                StandIns.Remove(key.Sprite);
            }

            bytes -= raster.Bytes;
            raster.Image.Dispose();
        }
    }

    private static Raster Rasterise(Key key, Vector2 size)
    {
        // The clear margin also smooths the edges of a turned picture.
        var margin = (int)MathF.Ceiling(key.Sprite.Bleed * key.Scale) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(key.Width + (2 * margin), key.Height + (2 * margin), SKColorType.Rgba8888));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(key.Width / size.X, key.Height / size.Y);
        Log.Guard(() => key.Sprite.Paint(surface.Canvas, size));
        return new Raster(surface.Snapshot(), key.Width, key.Height, margin);
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height, float Scale);

    internal sealed class Raster(SKImage image, int width, int height, int margin)
    {
        /// <summary>A rough figure for what keeps a raster, so that many tiny ones count too.</summary>
        private const int Overhead = 4096;

        public SKImage Image => image;

        public int Width => width;

        public int Height => height;

        public int Margin => margin;

        public long Bytes => (4L * (width + (2 * margin)) * (height + (2 * margin))) + Overhead;

        public long LastUsed { get; set; }
    }
}
