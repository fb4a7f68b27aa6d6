using SkiaSharp;

namespace Torvane.Tests.EngineTests;

/// <summary>
/// What an opaque fill hides behind it is left out of a frame, and so it must hide only the pixels that it paints itself: where its
/// edge runs through the middles of pixels, Skia leaves those on its top or left edge unpainted.
/// </summary>
public class CoverTests
{
    private const int Size = 160;

    [Theory]
    [InlineData(40f, 120f)]
    [InlineData(40.5f, 119.5f)]
    [InlineData(40.25f, 119.75f)]
    [InlineData(39.5f, 120.5f)]
    [InlineData(40.75f, 119.25f)]
    public void AnOpaqueFillHidesOnlyThePixelsThatItPaints(float from, float to)
    {
        var everywhere = new SKRectI(0, 0, Size, Size);
        var behind = new DrawCommand
        {
            Rect = new Rect(0, 0, Size, Size),
            Matrix = Matrix3x2.Identity,
            Color = SKColors.Yellow,
            Clip = everywhere,
        };
        // Drawn upside down, as the screen's space is.
        var front = behind with
        {
            Rect = new Rect(from, Size - to, to - from, to - from),
            Matrix = new Matrix3x2(1, 0, 0, -1, 0, Size),
            Color = SKColors.Navy,
        };
        var list = new DisplayList(layered: false) { Device = everywhere };
        list.Add(behind);
        list.Add(front);
        using var drawn = Surface();
        list.DrawOn(drawn.Canvas, usesLayers: false);

        using var plain = Surface();
        using var paint = new SKPaint();
        foreach (var command in new[] { behind, front })
        {
            paint.Color = command.Color;
            plain.Canvas.SetMatrix(command.Matrix.ToSkia());
            plain.Canvas.DrawRect(command.Rect.ToSkia(), paint);
        }

        var (got, wanted) = (StillCard.Pixels(drawn), StillCard.Pixels(plain));
        var wrong = Enumerable.Range(0, got.Length).Where(i => got[i] != wanted[i]).Select(i => $"{i % Size},{i / Size}").ToList();
        Assert.True(wrong.Count == 0, $"Left out behind the fill but not painted by it: {string.Join(' ', wrong)}");
    }

    private static SKSurface Surface()
    {
        var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Premul))!;
        surface.Canvas.Clear(SKColors.Black);
        return surface;
    }
}
