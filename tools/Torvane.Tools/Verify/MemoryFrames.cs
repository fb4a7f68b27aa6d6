using SkiaSharp;

namespace Torvane.DevTools;

/// <summary>
/// A picture in memory that keeps the frame, as a window's does where the graphics driver draws on the processor, painted in turn by
/// one band and by eight, each of which paints every frame that it is given however little of it changed.
/// </summary>
public sealed class MemoryFrames : IDisposable
{
    public const int Width = Screen.Width / 4;
    public const int Height = Screen.Height / 4;

    private const int ManyBands = 8;

    private readonly SKBitmap pixels = new(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
    private readonly Bands one;
    private readonly Bands many;
    private int drawn;

    public MemoryFrames()
    {
        one = new Bands(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 1);
        many = new Bands(pixels.Info, pixels.GetPixels(), pixels.RowBytes, ManyBands, sharedFrom: 0);
    }

    /// <summary>Draws the next frame on the kept picture, and returns how many bands painted it.</summary>
    public string Draw()
    {
        var bands = drawn % 2 == 0 ? one : many;
        bands.Draw(patience: null, keeps: drawn++ > 0);
        return bands.LastCount == 1 ? "1 band" : $"{bands.LastCount} bands";
    }

    public void Dispose()
    {
        one.Dispose();
        many.Dispose();
        pixels.Dispose();
    }
}
