using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Torvane.Engine;

/// <summary>
/// Draws a picture that is turned, smoothed between its pixels, onto pixels in memory. Skia takes its general path for a turned
/// picture, at several times the cost of a picture that is only moved or scaled; a club's rigs, whose bones all turn a little at every
/// frame, spent most of its frame there. This is the same drawing, with the eight bits of each channel worked out two at a time in
/// each lane of a vector: the pixels whose middles lie within the picture's rectangle, each the four nearest pixels of the picture
/// weighed by how near they are, faded by the paint's alpha, over what is there.
/// </summary>
/// <remarks>
/// Each pixel is worked out from its own place alone, so that a pixel comes out the same whatever clip it is drawn within: a frame
/// drawn only where it changed looks as the frame drawn whole.
/// </remarks>
public static unsafe class TurnedDraw
{
    private const int One = 1 << 16;
    private const uint Pairs = 0x00FF00FF;

    /// <summary>Whether <see cref="Draw"/> can draw on pixels of this kind with a picture of that kind.</summary>
    public static bool Serves(in MemoryPixels target, in MemoryPixels picture) =>
        Avx2.IsSupported && target.Kind == picture.Kind && target.Kind is SKColorType.Bgra8888 or SKColorType.Rgba8888;

    /// <summary>
    /// Draws <paramref name="picture"/>, its top left at <paramref name="x"/>, <paramref name="y"/> in the space that
    /// <paramref name="matrix"/> takes to the <paramref name="target"/>'s pixels, within <paramref name="clip"/>. Returns false,
    /// having drawn nothing, where it cannot: a picture under two pixels across, or a matrix that cannot be undone.
    /// </summary>
    public static bool Draw(in MemoryPixels target, SKRectI clip, in MemoryPixels picture, float x, float y, SKMatrix matrix, byte alpha)
    {
        var (width, height) = (picture.Width, picture.Height);
        var placed = matrix.PreConcat(SKMatrix.CreateTranslation(x, y));
        if (width < 2 || height < 2 || !placed.TryInvert(out var back) || placed.Persp0 != 0 || placed.Persp1 != 0)
        {
            return false;
        }

        var bounds = placed.MapRect(SKRect.Create(width, height));
        var area = SKRectI.Intersect(clip, SKRectI.Intersect(SKRectI.Ceiling(bounds), new SKRectI(0, 0, target.Width, target.Height)));
        if (area.IsEmpty)
        {
            return true;
        }

        var rows = new Rows(back, width, height);
        var source = new Source((uint*)picture.Address, picture.RowBytes / sizeof(uint), width, height);
        var scale = (uint)alpha + 1;
        for (var row = area.Top; row < area.Bottom; row++)
        {
            var (from, to) = rows.Span(row);
            (from, to) = (Math.Max(from, area.Left), Math.Min(to, area.Right));
            if (from >= to)
            {
                continue;
            }

            var (u, v) = rows.Start(row);
            var line = (uint*)((byte*)target.Address + ((long)row * target.RowBytes));
            var column = from;
            for (; column + Vector256<int>.Count <= to; column += Vector256<int>.Count)
            {
                Eight(line + column, source, u, v, rows.Step, column, scale);
            }

            for (; column < to; column++)
            {
                line[column] = Over(source.Sample(u + (column * rows.Step.U), v + (column * rows.Step.V)), line[column], scale);
            }
        }

        return true;
    }

    /// <summary>
    /// Fills <paramref name="rect"/>, in the space that <paramref name="matrix"/> takes to the <paramref name="target"/>'s pixels, with
    /// <paramref name="color"/> over what is there, within <paramref name="clip"/>: the pixels whose middles lie within it, as a turned
    /// picture. Skia walks the edges of a turned rectangle from the top of its clip, so that the first row of a clip that cuts across
    /// it can take a pixel that the rectangle drawn whole does not. Returns false, having drawn nothing, where it cannot: pixels of
    /// another kind, or a matrix that cannot be undone.
    /// </summary>
    public static bool Fill(in MemoryPixels target, SKRectI clip, SKRect rect, SKMatrix matrix, SKColor color)
    {
        var placed = matrix.PreConcat(SKMatrix.CreateTranslation(rect.Left, rect.Top));
        if (target.Kind is not (SKColorType.Bgra8888 or SKColorType.Rgba8888) || !placed.TryInvert(out var back)
            || placed.Persp0 != 0 || placed.Persp1 != 0)
        {
            return false;
        }

        var bounds = placed.MapRect(SKRect.Create(rect.Width, rect.Height));
        var area = SKRectI.Intersect(clip, SKRectI.Intersect(SKRectI.Ceiling(bounds), new SKRectI(0, 0, target.Width, target.Height)));
        if (area.IsEmpty || color.Alpha == 0)
        {
            return true;
        }

        var alpha = (uint)color.Alpha;
        var (red, blue) = target.Kind == SKColorType.Bgra8888 ? (color.Red, color.Blue) : (color.Blue, color.Red);
        var pixel = (alpha << 24) | (Premultiplied(red, alpha) << 16) | (Premultiplied(color.Green, alpha) << 8) | Premultiplied(blue, alpha);
        var rows = new Rows(back, rect.Width, rect.Height);
        for (var row = area.Top; row < area.Bottom; row++)
        {
            var (from, to) = rows.Span(row);
            var line = (uint*)((byte*)target.Address + ((long)row * target.RowBytes));
            for (var column = Math.Max(from, area.Left); column < Math.Min(to, area.Right); column++)
            {
                line[column] = alpha == byte.MaxValue ? pixel : Over(pixel, line[column], 256);
            }
        }

        return true;

        static uint Premultiplied(uint channel, uint alpha) => ((channel * alpha) + 127) / 255;
    }

    private static void Eight(uint* at, in Source source, int u, int v, (int U, int V) step, int column, uint scale)
    {
        var columns = Vector256.Create(column) + Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var (x, wx) = source.AlongX(Vector256.Create(u) + (columns * step.U));
        var (y, wy) = source.AlongY(Vector256.Create(v) + (columns * step.V));
        var index = (y * source.Stride) + x;
        var top = (int*)source.Pixels;
        var bottom = top + source.Stride;
        var p00 = Avx2.GatherVector256(top, index, 4).AsUInt32();
        var p10 = Avx2.GatherVector256(top + 1, index, 4).AsUInt32();
        var p01 = Avx2.GatherVector256(bottom, index, 4).AsUInt32();
        var p11 = Avx2.GatherVector256(bottom + 1, index, 4).AsUInt32();
        var (ux, uy) = (wx.AsUInt32(), wy.AsUInt32());
        var (vx, vy) = (Vector256.Create(256u) - ux, Vector256.Create(256u) - uy);
        var pairs = Vector256.Create(Pairs);
        var redBlue = Blend(Blend(p00 & pairs, p10 & pairs, vx, ux), Blend(p01 & pairs, p11 & pairs, vx, ux), vy, uy);
        var alphaGreen = Blend(Blend((p00 >> 8) & pairs, (p10 >> 8) & pairs, vx, ux), Blend((p01 >> 8) & pairs, (p11 >> 8) & pairs, vx, ux), vy, uy);
        if (scale <= byte.MaxValue)
        {
            var fade = Vector256.Create(scale);
            (redBlue, alphaGreen) = (((redBlue * fade) >> 8) & pairs, ((alphaGreen * fade) >> 8) & pairs);
        }

        var under = Avx.LoadVector256(at);
        var left = Vector256.Create(256u) - (alphaGreen >> 16);
        var keptRedBlue = (((under & pairs) * left) >> 8) & pairs;
        var keptAlphaGreen = ((((under >> 8) & pairs) * left) >> 8) & pairs;
        Avx.Store(at, (redBlue + keptRedBlue) | ((alphaGreen + keptAlphaGreen) << 8));
    }

    /// <summary>Weighs two pairs of channels, <paramref name="a"/> by <paramref name="weightA"/> and b by the rest of 256.</summary>
    private static Vector256<uint> Blend(Vector256<uint> a, Vector256<uint> b, Vector256<uint> weightA, Vector256<uint> weightB) =>
        (((a * weightA) + (b * weightB)) >> 8) & Vector256.Create(Pairs);

    private static uint Over(uint pixel, uint under, uint scale)
    {
        var (redBlue, alphaGreen) = (pixel & Pairs, (pixel >> 8) & Pairs);
        if (scale <= byte.MaxValue)
        {
            (redBlue, alphaGreen) = (((redBlue * scale) >> 8) & Pairs, ((alphaGreen * scale) >> 8) & Pairs);
        }

        var left = 256 - (alphaGreen >> 16);
        return (redBlue + ((((under & Pairs) * left) >> 8) & Pairs)) | ((alphaGreen + (((((under >> 8) & Pairs) * left) >> 8) & Pairs)) << 8);
    }

    /// <summary>The picture's pixels, and where a place between them falls, in sixteenths of sixteen bits.</summary>
    private readonly struct Source(uint* pixels, int stride, int width, int height)
    {
        public uint* Pixels { get; } = pixels;

        public int Stride { get; } = stride;

        private int Width { get; } = width;

        private int Height { get; } = height;

        /// <summary>The left one of the two columns, and the weight of the right one in 256ths, held to the picture's edges.</summary>
        public (Vector256<int> Column, Vector256<int> Weight) AlongX(Vector256<int> u) => Along(u, Width);

        public (Vector256<int> Row, Vector256<int> Weight) AlongY(Vector256<int> v) => Along(v, Height);

        public uint Sample(int u, int v)
        {
            var (x, wx) = Along(u, Width);
            var (y, wy) = Along(v, Height);
            var top = Pixels + ((long)y * Stride) + x;
            var bottom = top + Stride;
            var (ux, uy) = ((uint)wx, (uint)wy);
            var (vx, vy) = (256 - ux, 256 - uy);
            var redBlue = Mix(Mix(top[0] & Pairs, top[1] & Pairs, vx, ux), Mix(bottom[0] & Pairs, bottom[1] & Pairs, vx, ux), vy, uy);
            var alphaGreen = Mix(Mix((top[0] >> 8) & Pairs, (top[1] >> 8) & Pairs, vx, ux),
                Mix((bottom[0] >> 8) & Pairs, (bottom[1] >> 8) & Pairs, vx, ux), vy, uy);
            return redBlue | (alphaGreen << 8);

            static uint Mix(uint a, uint b, uint weightA, uint weightB) => (((a * weightA) + (b * weightB)) >> 8) & Pairs;
        }

        private static (Vector256<int> First, Vector256<int> Weight) Along(Vector256<int> place, int length)
        {
            var (first, weight) = (place >> 16, (place >> 8) & Vector256.Create(0xFF));
            var before = Vector256.LessThan(first, Vector256<int>.Zero);
            var after = Vector256.GreaterThan(first, Vector256.Create(length - 2));
            first = Vector256.ConditionalSelect(before, Vector256<int>.Zero, Vector256.ConditionalSelect(after, Vector256.Create(length - 2), first));
            weight = Vector256.ConditionalSelect(before, Vector256<int>.Zero, Vector256.ConditionalSelect(after, Vector256.Create(256), weight));
            return (first, weight);
        }

        private static (int First, int Weight) Along(int place, int length)
        {
            var (first, weight) = (place >> 16, (place >> 8) & 0xFF);
            return first < 0 ? (0, 0) : first > length - 2 ? (length - 2, 256) : (first, weight);
        }
    }

    /// <summary>
    /// Where the middle of each pixel of a row falls on the picture, in sixteenths of sixteen bits, each found from the row's start by
    /// whole steps, and which of a row's pixels have their middles within it.
    /// </summary>
    private readonly struct Rows
    {
        private readonly SKMatrix back;
        private readonly double width;
        private readonly double height;

        public Rows(SKMatrix back, double width, double height)
        {
            (this.back, this.width, this.height) = (back, width, height);
            Step = (Fixed(back.ScaleX), Fixed(back.SkewY));
        }

        /// <summary>How far one pixel to the right moves on the picture.</summary>
        public (int U, int V) Step { get; }

        /// <summary>The place, less half a pixel, of the middle of the row's pixel at column 0: the sample's top left.</summary>
        public (int U, int V) Start(int row)
        {
            var middle = row + 0.5;
            return (Fixed((back.ScaleX * 0.5) + (back.SkewX * middle) + back.TransX - 0.5),
                Fixed((back.SkewY * 0.5) + (back.ScaleY * middle) + back.TransY - 0.5));
        }

        /// <summary>The columns, from and before, whose middles lie within the picture.</summary>
        public (int From, int To) Span(int row)
        {
            var middle = row + 0.5;
            var (from, to) = Within(back.ScaleX, (back.SkewX * middle) + back.TransX + (back.ScaleX * 0.5), width);
            var (top, bottom) = Within(back.SkewY, (back.ScaleY * middle) + back.TransY + (back.SkewY * 0.5), height);
            return (Math.Max(from, top), Math.Min(to, bottom));
        }

        /// <summary>The columns c for which 0 &lt;= slope * c + start &lt; length.</summary>
        private static (int From, int To) Within(double slope, double start, double length)
        {
            if (Math.Abs(slope) < 1e-9)
            {
                return start >= 0 && start < length ? (int.MinValue / 2, int.MaxValue / 2) : (0, 0);
            }

            var (first, last) = ((0 - start) / slope, (length - start) / slope);
            return slope > 0 ? (Column(Math.Ceiling(first)), Column(Math.Ceiling(last))) : (Column(Math.Floor(last) + 1), Column(Math.Floor(first) + 1));

            static int Column(double value) => (int)Math.Clamp(value, int.MinValue / 2, int.MaxValue / 2);
        }

        private static int Fixed(double value) => (int)Math.Round(value * One);
    }
}

/// <summary>Where pixels lie in memory, and of what kind they are; they stay their owner's.</summary>
public readonly record struct MemoryPixels(IntPtr Address, int RowBytes, int Width, int Height, SKColorType Kind)
{
    /// <summary>The pixels that <paramref name="pixmap"/> shows, while what it shows lives; none for none.</summary>
    public static MemoryPixels? Of(SKPixmap? pixmap) => pixmap is null || pixmap.GetPixels() == IntPtr.Zero ? null
        : new MemoryPixels(pixmap.GetPixels(), pixmap.RowBytes, pixmap.Width, pixmap.Height, pixmap.ColorType);
}
