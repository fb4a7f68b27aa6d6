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
    private const int LongestSide = 4096;

    /// <summary>The side of a page of the atlas, a few of which fit in the budget of prepared art.</summary>
    private const int PageSide = 1024;

    /// <summary>A raster with a longer side is seldom drawn beside others of its kind, and would leave much of a page unused.</summary>
    private const int LongestPlaced = 256;

    /// <summary>Each place has a ring of its raster's edge pixels, so that smoothing at its edge blends as it would on its own.</summary>
    private const int Gutter = 1;

    private static readonly Atlas Pages = new();
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    private static readonly Dictionary<Key, Raster> Rasters = [];
    private static readonly Dictionary<Key, Task<Raster>> UnderWay = [];

    /// <summary>Each costly sprite's latest raster, which stands in while one of another size is being made.</summary>
    private static readonly Dictionary<Sprite, Raster> StandIns = [];

    /// <summary>The sizes at which each sprite is kept.</summary>
    private static readonly Dictionary<Sprite, List<Key>> Sizes = [];

    private static TimeSpan? patienceLeft;
    private static long bytes;
    private static long frame;

    public static long Bytes => bytes;

    /// <summary>How many bytes the atlas's pages take.</summary>
    public static long PageBytes => Pages.Bytes;

    /// <summary>Without a <paramref name="patience"/>, every raster is made inside the call that asks for it.</summary>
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
    /// The sprite laid out at <paramref name="size"/>, with <paramref name="scale"/> pixels to each of its units. While a worker is
    /// making that, it is a raster of another size, or none. With a frame's patience, every new raster is made by a worker, so that the
    /// texts and frames of a panel that opens are made side by side; <see cref="WaitFor"/> waits for those that cost little in any case.
    /// </summary>
    public static Raster? Get(Sprite sprite, Vector2 size, float scale)
    {
        var key = Key.For(sprite, size, scale);
        var raster = Rasters.GetValueOrDefault(key)
            ?? (patienceLeft is not null ? AskWorker(key, size) : Keep(key, key.Rasterise(size)));
        raster?.LastUsed = frame;
        return raster;
    }

    /// <summary>The raster of the sprite at that size if there is one already, making none.</summary>
    public static Raster? Peek(Sprite sprite, Vector2 size, float scale) => Rasters.GetValueOrDefault(Key.For(sprite, size, scale));

    /// <summary>Whether the raster is the sprite's own at that size, not one that stands in while that is being made.</summary>
    public static bool Has(Sprite sprite, Vector2 size, float scale, Raster raster) =>
        Rasters.GetValueOrDefault(Key.For(sprite, size, scale)) == raster;

    /// <summary>Waits for a raster that <see cref="Get"/> did not have: a costly one as long as the frame's patience lasts.</summary>
    public static Raster? WaitFor(Sprite sprite, Vector2 size, float scale)
    {
        var key = Key.For(sprite, size, scale);
        if (!UnderWay.TryGetValue(key, out var job))
        {
            return Rasters.GetValueOrDefault(key);
        }

        if (!sprite.IsCostly)
        {
            // Made beside the others of the frame, on every core, and shown in this frame all the same.
            return Keep(key, job.Result);
        }

        var began = Stopwatch.GetTimestamp();
        var isReady = job.Wait(patienceLeft > TimeSpan.Zero ? patienceLeft.Value : TimeSpan.Zero);
        patienceLeft -= Stopwatch.GetElapsedTime(began);
        return isReady ? Keep(key, job.Result) : null;
    }

    /// <summary>Readies the atlas for a canvas. Its pages take at most half of the <paramref name="budget"/> of prepared art.</summary>
    public static void BeginDrawing(SKCanvas canvas, long budget) => Pages.BeginFrame(canvas, new SKSizeI(PageSide, PageSide), budget / 2);

    /// <summary>
    /// Copies a small raster onto a page of the atlas, if it is not there yet and a place is free, so that runs of rasters are drawn
    /// from one picture. Its edge pixels are repeated around it, as a picture of its own is sampled beyond its edge. Only on a
    /// graphics device: drawing on the CPU costs no less by runs, and there a picture's part is smoothed a few steps of colour
    /// otherwise than the picture alone.
    /// </summary>
    public static void Place(Raster raster, SKCanvas canvas)
    {
        var (width, height) = (raster.Image.Width, raster.Image.Height);
        if (canvas.Context is null || Pages.Serves(raster.Place, canvas) || !Renderer.UsesAtlas || width > LongestPlaced
            || height > LongestPlaced
            || Pages.Allocate(canvas, width + (2 * Gutter), height + (2 * Gutter)) is not { } place)
        {
            return;
        }

        using var edges = raster.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact,
            SKMatrix.CreateTranslation(place.Area.Left + Gutter, place.Area.Top + Gutter));
        Copying.Shader = edges;
        place.Page.Surface.Canvas.DrawRect(SKRect.Create(place.Area.Left, place.Area.Top, place.Area.Width, place.Area.Height), Copying);
        Copying.Shader = null;
        raster.Place = place;
    }

    /// <summary>Draws a raster with its top left at (x, y), from its page if it has a place there.</summary>
    public static void Draw(SKCanvas canvas, Raster raster, float x, float y, SKSamplingOptions sampling, SKPaint paint)
    {
        if (Renderer.UsesAtlas && Pages.Serves(raster.Place, canvas))
        {
            var (size, area) = (raster.Image.Info.Rect, raster.Place!.Area);
            canvas.DrawImage(raster.Place.Page.Image(), SKRect.Create(area.Left + Gutter, area.Top + Gutter, size.Width, size.Height),
                SKRect.Create(x, y, size.Width, size.Height), sampling, paint);
        }
        else
        {
            canvas.DrawImage(raster.Image, x, y, sampling, paint);
        }
    }

    /// <summary>When over budget, drops what has gone unseen the longest.</summary>
    public static void EndFrame(long budget)
    {
        if (bytes > budget)
        {
            TrimTo(budget * 3 / 4);
        }

        Pages.LetGoOfEmptyPages();

        frame++;
    }

    /// <summary>
    /// Lets go of a sprite's rasters at once, for a sprite that will not be drawn again. A label that counts coins or time gets a new
    /// sprite at each change, and in a game left open the old ones would otherwise pile up, here and in the graphics driver, until the
    /// budget is full.
    /// </summary>
    public static void Forget(Sprite sprite)
    {
        if (!Sizes.Remove(sprite, out var keys))
        {
            return;
        }

        StandIns.Remove(sprite);
        foreach (var key in keys)
        {
            if (Rasters.Remove(key, out var raster))
            {
                Drop(raster);
            }
        }
    }

    private static Raster? AskWorker(Key key, Vector2 size)
    {
        if (!UnderWay.ContainsKey(key))
        {
            UnderWay[key] = Task.Run(() => key.Rasterise(size));
        }

        return StandIns.GetValueOrDefault(key.Sprite);
    }

    private static Raster Keep(Key key, Raster raster)
    {
        UnderWay.Remove(key);
        if (!Rasters.TryAdd(key, raster))
        {
            return Rasters[key];
        }

        raster.LastUsed = frame;
        bytes += raster.Bytes;
        if (!Sizes.TryGetValue(key.Sprite, out var sizes))
        {
            Sizes[key.Sprite] = sizes = [];
        }

        sizes.Add(key);
        if (key.Sprite.IsCostly)
        {
            StandIns[key.Sprite] = raster;
        }

        return raster;
    }

    private static void TrimTo(long target)
    {
        foreach (var (key, raster) in Rasters.OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (bytes <= target || raster.LastUsed == frame)
            {
                return;
            }

            Rasters.Remove(key);
            if (StandIns.GetValueOrDefault(key.Sprite) == raster)
            {
                StandIns.Remove(key.Sprite);
            }

            var sizes = Sizes[key.Sprite];
            sizes.Remove(key);
            if (sizes.Count == 0)
            {
                Sizes.Remove(key.Sprite);
            }

            Drop(raster);
        }
    }

    private static void Drop(Raster raster)
    {
        bytes -= raster.Bytes;
        raster.Place?.Free();
        raster.Place = null;
        raster.Image.Dispose();
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height, float Scale)
    {
        public static Key For(Sprite sprite, Vector2 size, float scale)
        {
            scale = MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y));
            return new Key(sprite, Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)), scale);
        }

        public Raster Rasterise(Vector2 size) => new(Sprite, size, Width, Height, Scale);
    }
}
