using SkiaSharp;

namespace Torvane.Tests.EngineTests;

/// <summary>A turned picture or rectangle drawn by the engine itself looks as Skia draws it, and the same in any clip.</summary>
public class TurnedDrawTests
{
    private const int Width = 320;
    private const int Height = 240;
    private static readonly SKColor Ground = new(30, 60, 90);

    [Theory]
    [InlineData(7f, 1f, 255)]
    [InlineData(-33f, 1.1f, 180)]
    [InlineData(90f, 0.7f, 255)]
    [InlineData(180f, 1.5f, 40)]
    public void ItCoversThePixelsThatSkiaCoversWithinAFewStepsOfEachChannel(float degrees, float scale, int alpha)
    {
        using var picture = Picture();
        var matrix = SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation(150.3f, 110.6f));
        using var skia = Ground.Surface();
        using (var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)alpha) })
        {
            skia.Canvas.SetMatrix(matrix);
            skia.Canvas.DrawImage(picture, -40, -30, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        using var own = Ground.Surface();
        Draw(own, new SKRectI(0, 0, Width, Height), picture, matrix, alpha);
        var (expected, actual) = (Pixels(skia), Pixels(own));
        var worst = expected.Zip(actual, Difference).Max();
        Assert.InRange(worst, 0, 4);
        Assert.True(expected.Zip(actual).Count(pair => pair.First != pair.Second) < expected.Length / 10);
        Assert.True(actual.Count(pixel => pixel != Ground.Premultiplied()) > 1000, "Nothing was drawn.");

        // In three clips that share edges, it puts down the very pixels that it puts down at once.
        using var pieces = Ground.Surface();
        foreach (var clip in (SKRectI[])[new(0, 0, 151, Height), new(151, 0, Width, 97), new(151, 97, Width, Height)])
        {
            Draw(pieces, clip, picture, matrix, alpha);
        }

        Assert.Equal(actual, Pixels(pieces));
    }

    /// <summary>
    /// A turned rectangle, such as a particle, filled by the engine covers what Skia covers but a few pixels of its edges, in its
    /// colour to a step; and cut into bands of rows at any row, it puts down the very pixels that it puts down at once, where Skia
    /// can take a pixel more at the top of a clip that cuts across it.
    /// </summary>
    [Theory]
    [InlineData(45f, 255)]
    [InlineData(-20f, 128)]
    [InlineData(100f, 30)]
    public void ATurnedRectangleFillsThePixelsThatSkiaFillsAndTheSameInAnyBands(float degrees, int alpha)
    {
        var rect = new SKRect(-30.4f, -12.2f, 30.4f, 12.2f);
        var color = new SKColor(255, 134, 189, (byte)alpha);
        var matrix = SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(150.3f, 110.6f));
        using var skia = Ground.Surface();
        using (var paint = new SKPaint { Color = color })
        {
            skia.Canvas.SetMatrix(matrix);
            skia.Canvas.DrawRect(rect, paint);
        }

        using var own = Ground.Surface();
        Assert.True(Fill(own, new SKRectI(0, 0, Width, Height), rect, matrix, color));
        var (expected, actual) = (Pixels(skia), Pixels(own));
        var unlike = expected.Zip(actual).Where(pair => pair.First != pair.Second).ToList();
        Assert.True(unlike.Count < 40, $"{unlike.Count} pixels differ.");
        Assert.True(actual.Count(pixel => pixel != Ground.Premultiplied()) > 1000, "Nothing was drawn.");
        Assert.InRange(actual.Zip(expected, Difference).Where((_, at) => actual[at] != Ground.Premultiplied() && expected[at] != Ground.Premultiplied()).Max(), 0, 1);

        for (var cut = 70; cut < 150; cut++)
        {
            using var bands = Ground.Surface();
            Fill(bands, new SKRectI(0, 0, Width, cut), rect, matrix, color);
            Fill(bands, new SKRectI(0, cut, Width, cut + 1), rect, matrix, color);
            Fill(bands, new SKRectI(0, cut + 1, Width, Height), rect, matrix, color);
            Assert.True(actual.AsSpan().SequenceEqual(Pixels(bands)), $"Cut at row {cut}, it differs.");
        }
    }

    [Fact]
    public void APictureTooSmallToWeighOrAMatrixThatCannotBeUndoneIsLeftToSkia()
    {
        using var surface = Ground.Surface();
        using var thin = SKSurface.Create(new SKImageInfo(1, 30));
        using var image = thin.Snapshot();
        using var flat = Picture();
        Assert.False(Draw(surface, new SKRectI(0, 0, Width, Height), image, SKMatrix.CreateRotationDegrees(10), 255));
        Assert.False(Draw(surface, new SKRectI(0, 0, Width, Height), flat, new SKMatrix(1, 1, 0, 1, 1, 0, 0, 0, 1), 255));
        Assert.All(Pixels(surface), pixel => Assert.Equal(Ground.Premultiplied(), pixel));
    }

    /// <summary>A disc half clear, a bar wholly opaque, and clear pixels around them as the engine's pictures have.</summary>
    private static SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(80, 60));
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(220, 140, 40, 128) };
        surface.Canvas.DrawCircle(40, 30, 26, paint);
        paint.Color = SKColors.Teal;
        surface.Canvas.DrawRect(12, 8, 14, 44, paint);
        return surface.Snapshot();
    }

    private static bool Draw(SKSurface surface, SKRectI clip, SKImage picture, SKMatrix matrix, int alpha)
    {
        using var target = surface.PeekPixels();
        using var source = picture.PeekPixels();
        return TurnedDraw.Draw(MemoryPixels.Of(target)!.Value, clip, MemoryPixels.Of(source)!.Value, -40, -30, matrix, (byte)alpha);
    }

    private static bool Fill(SKSurface surface, SKRectI clip, SKRect rect, SKMatrix matrix, SKColor color)
    {
        using var target = surface.PeekPixels();
        return TurnedDraw.Fill(MemoryPixels.Of(target)!.Value, clip, rect, matrix, color);
    }

    private static uint[] Pixels(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }

    private static int Difference(uint a, uint b) =>
        Enumerable.Range(0, 4).Max(channel => Math.Abs((int)((a >> (8 * channel)) & 0xFF) - (int)((b >> (8 * channel)) & 0xFF)));
}

file static class GroundExtensions
{
    public static SKSurface Surface(this SKColor ground)
    {
        var surface = SKSurface.Create(new SKImageInfo(320, 240, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(ground);
        return surface;
    }

    public static uint Premultiplied(this SKColor color) => (uint)color.Alpha << 24 | (uint)color.Red << 16 | (uint)color.Green << 8 | color.Blue;
}
