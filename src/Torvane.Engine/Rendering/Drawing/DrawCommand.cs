using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Torvane.Engine;

/// <summary>
/// One entry of a <see cref="DisplayList"/>: a sprite, a plain fill, a free shape, the start or end of a mask, or a layer that stands for
/// a run of the others.
/// </summary>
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

    /// <summary>The node that drew it; none for what no node draws, which is never kept in a layer.</summary>
    public Node? Owner { get; init; }

    /// <summary>What a free shape draws, so that the shapes of two frames can be told apart.</summary>
    public ShapeKey Shape { get; init; }

    /// <summary>Whether it begins or ends a mask, a blend or a clip that only the canvas applies, which a layer cannot hold alone.</summary>
    public bool IsBarrier { get; init; }

    /// <summary>The picture of a run of commands, drawn in their place.</summary>
    public Layer? Layer { get; init; }

    public Raster? Raster { get; set; }

    /// <summary>Its entries among the frame's visible pieces.</summary>
    public Range Pieces { get; set; }

    /// <summary>The pixels that it touches if it is not clipped; an overestimate while its raster is unknown.</summary>
    public readonly SKRectI Reach => Layer is not null ? Layer.Bounds
        : Raster is null
        ? Rect.Inflate(Sprite?.Bleed ?? 0).Transform(Matrix).Inflate(1).PixelsTouched()
        : Raster.Bounds.Transform(RasterMatrix(Raster)).PixelsTouched();

    /// <summary>The pixels in which nothing behind it can show.</summary>
    public readonly SKRectI Cover => Color.Alpha < byte.MaxValue || IsMasked || !Matrix.IsUpright() ? SKRectI.Empty
        : SKRectI.Intersect(Clip, Sprite is null ? Rect.Transform(Matrix).PixelsFilled() : PixelsOf(Raster?.Solid));

    /// <summary>Pixels within its reach that it leaves as they are.</summary>
    public readonly SKRectI Hollow => PixelsOf(Raster?.Hollow);

    /// <summary>Whether it puts the same pixels on the canvas as another, whatever was found out while drawing either.</summary>
    public readonly bool DrawsLike(in DrawCommand other) =>
        Sprite == other.Sprite && Rect == other.Rect && Matrix == other.Matrix && RasterScale.Equals(other.RasterScale)
        && Color == other.Color && Filter == other.Filter && Clip == other.Clip && IsMasked == other.IsMasked && Shape == other.Shape
        && IsBarrier == other.IsBarrier && Layer == other.Layer && (Custom is null) == (other.Custom is null);

    /// <summary>A hash of what <see cref="DrawsLike"/> compares.</summary>
    public readonly int Fingerprint()
    {
        var hash = default(HashCode);
        hash.Add(Sprite is null ? 0 : RuntimeHelpers.GetHashCode(Sprite));
        hash.Add(Rect);
        hash.Add(Matrix);
        hash.Add(RasterScale);
        hash.Add(Color);
        hash.Add(Filter is null ? 0 : RuntimeHelpers.GetHashCode(Filter));
        hash.Add(Clip);
        hash.Add(IsMasked);
        hash.Add(Shape);
        return hash.ToHashCode();
    }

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
        ? inner.Inflate(-0.49f).Transform(RasterMatrix(Raster!)).PixelsFilled()
        : SKRectI.Empty;
}
