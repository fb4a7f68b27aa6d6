using SkiaSharp;

namespace Torvane.Engine;

/// <summary>One entry of a <see cref="DisplayList"/>: a sprite, a plain fill, a free shape, or the start or end of a mask.</summary>
internal record struct DrawCommand
{
    /// <summary>A picture with this many opaque pixels is a backdrop or a card, and no figure that has to glide.</summary>
    private const float BackdropArea = 96 * 96;

    public Sprite? Sprite { get; init; }

    /// <summary>Does the drawing in place of a sprite or a fill. It always runs, since it may change the canvas's clip.</summary>
    public Action<SKCanvas, SKPaint>? Custom { get; init; }

    public Rect Rect { get; init; }

    /// <summary>From the space of <see cref="Rect"/> to the device's pixels.</summary>
    public Matrix3x2 Matrix { get; init; }

    public float RasterScale { get; init; }

    public SKColor Color { get; init; }

    public SKColorFilter? Filter { get; init; }

    /// <summary>The pixels that it may touch.</summary>
    public SKRectI Clip { get; init; }

    /// <summary>Whether a clip that is no upright rectangle also applies.</summary>
    public bool IsMasked { get; init; }

    public Raster? Raster { get; set; }

    /// <summary>Its entries among the frame's visible pieces.</summary>
    public Range Pieces { get; set; }

    /// <summary>The pixels that it touches if it is not clipped; an overestimate while its raster is unknown.</summary>
    public readonly SKRectI Reach => Raster is null
        ? Rect.Inflate(Sprite?.Bleed ?? 0).Transform(Matrix).Inflate(1).PixelsTouched()
        : Raster.Bounds.Transform(RasterMatrix(Raster)).PixelsTouched();

    /// <summary>The pixels in which nothing behind it can show.</summary>
    public readonly SKRectI Cover => Color.Alpha < byte.MaxValue || IsMasked || !Matrix.IsUpright() ? SKRectI.Empty
        : SKRectI.Intersect(Clip, Sprite is null ? Rect.Transform(Matrix).PixelsInside() : PixelsOf(Raster?.Solid));

    /// <summary>Pixels within its reach that it leaves as they are.</summary>
    public readonly SKRectI Hollow => PixelsOf(Raster?.Hollow);

    /// <summary>From a raster's pixels to the device's.</summary>
    public readonly Matrix3x2 RasterMatrix(Raster raster)
    {
        var size = raster.Size;
        var matrix = new Matrix3x2(Rect.Width / size.X, 0, 0, -Rect.Height / size.Y, Rect.X, Rect.Max.Y) * Matrix;
        var isOneToOne = matrix.IsUpright() && MathF.Abs(matrix.M11 - 1) * size.X < 0.6f && MathF.Abs(matrix.M22 - 1) * size.Y < 0.6f;

        // Between pixels, text and frames would blur, and a backdrop would cost filtering instead of copying.
        return isOneToOne && (Sprite!.FitsAnySize || raster.Solid.Width * raster.Solid.Height >= BackdropArea)
            ? Matrix3x2.CreateTranslation(MathF.Round(matrix.M31), MathF.Round(matrix.M32))
            : matrix;
    }

    // Filtering blends the outermost half of a pixel with what lies beside it.
    private readonly SKRectI PixelsOf(Rect? part) => part is { Width: > 1, Height: > 1 } inner && Matrix.IsUpright()
        ? inner.Inflate(-0.49f).Transform(RasterMatrix(Raster!)).PixelsInside()
        : SKRectI.Empty;
}
