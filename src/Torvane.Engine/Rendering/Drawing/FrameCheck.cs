using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvane.Engine;

/// <summary>
/// Draws a frame once more, whole, from the same commands and without any shortcut (no damage, layers, bands or atlas), on a canvas
/// of its own of the same kind, and compares the two pixel for pixel.
/// </summary>
internal sealed class FrameCheck
{
    /// <summary>A layer's picture is blended into the frame once more than its commands would be, which may round a level apart.</summary>
    private const int BlendingRound = 1;

    private readonly DisplayList whole = new(layered: false);
    private SKSurface? surface;
    private IntPtr context;
    private SKSizeI size;
    private uint[] drawn = [];
    private uint[] redrawn = [];

    /// <summary>
    /// Compares what <paramref name="commands"/> put on <paramref name="canvas"/> with a whole redraw of them. In the
    /// <paramref name="blended"/> areas, drawn from layers' pictures, a channel may be a level off; what lies in the
    /// <paramref name="unfinished"/> ones, drawn while their art was not all there, is drawn again in the next frame and left out.
    /// </summary>
    public FrameDifference Compare(
        SKCanvas canvas, ReadOnlySpan<DrawCommand> commands, SKRectI device, ReadOnlySpan<SKRectI> blended, ReadOnlySpan<SKRectI> unfinished)
    {
        var bounds = canvas.DeviceClipBounds;
        var into = Target(canvas, new SKSizeI(bounds.Right, bounds.Bottom));
        var usesAtlas = Renderer.UsesAtlas;
        Renderer.UsesAtlas = false;
        try
        {
            whole.Clear();
            whole.Device = device;
            foreach (ref readonly var command in commands)
            {
                whole.Add(command with { Pieces = default });
            }

            into.Canvas.Clear(SKColors.Black);
            whole.DrawOn(into.Canvas, usesLayers: false);
        }
        finally
        {
            Renderer.UsesAtlas = usesAtlas;
        }

        Read(canvas.Surface ?? throw new InvalidOperationException("Only a surface's canvas can be checked."), drawn);
        Read(into, redrawn);
        return Differences(blended, unfinished);
    }

    private FrameDifference Differences(ReadOnlySpan<SKRectI> blended, ReadOnlySpan<SKRectI> unfinished)
    {
        var (differing, faults, largest, where, area) = (0, 0, 0, default(SKPointI), SKRectI.Empty);
        var wrong = SKRectI.Empty;
        for (var y = 0; y < size.Height; y++)
        {
            var row = drawn.AsSpan(y * size.Width, size.Width);
            var again = redrawn.AsSpan(y * size.Width, size.Width);
            if (row.SequenceEqual(again))
            {
                continue;
            }

            for (var x = 0; x < size.Width; x++)
            {
                if (row[x] == again[x] || Contains(unfinished, x, y))
                {
                    continue;
                }

                var difference = Largest(row[x], again[x]);
                differing++;
                area = Union(area, x, y);
                (largest, where) = difference > largest ? (difference, new SKPointI(x, y)) : (largest, where);
                if (difference > (Contains(blended, x, y) ? BlendingRound : 0))
                {
                    faults++;
                    wrong = Union(wrong, x, y);
                }
            }
        }

        return new FrameDifference(differing, faults, faults > 0 ? wrong : area, largest, where);
    }

    /// <summary>A surface of the canvas's size and kind: on the same graphics card, with its rows bottom up as the window's, or in memory.</summary>
    private SKSurface Target(SKCanvas canvas, SKSizeI wanted)
    {
        var card = canvas.Context;
        if (surface is null || size != wanted || context != (card?.Handle ?? IntPtr.Zero))
        {
            surface?.Dispose();
            var kind = card is null ? canvas.Surface?.PeekPixels()?.ColorType ?? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;
            var info = new SKImageInfo(Math.Max(wanted.Width, 1), Math.Max(wanted.Height, 1), kind, SKAlphaType.Premul);
            surface = (card is null ? SKSurface.Create(info) : SKSurface.Create(card, false, info, 0, GRSurfaceOrigin.BottomLeft))
                ?? throw new InvalidOperationException($"There is no surface of {info.Width} x {info.Height} to check a frame on.");
            (size, context) = (new SKSizeI(info.Width, info.Height), card?.Handle ?? IntPtr.Zero);
            drawn = new uint[info.Width * info.Height];
            redrawn = new uint[drawn.Length];
        }

        return surface;
    }

    private void Read(SKSurface from, uint[] pixels)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            if (!from.ReadPixels(info, handle.AddrOfPinnedObject(), info.RowBytes, 0, 0))
            {
                throw new InvalidOperationException("The pixels of a frame could not be read.");
            }
        }
        finally
        {
            handle.Free();
        }
    }

    private static int Largest(uint a, uint b)
    {
        var largest = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            largest = Math.Max(largest, Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF)));
        }

        return largest;
    }

    private static bool Contains(ReadOnlySpan<SKRectI> areas, int x, int y)
    {
        foreach (var area in areas)
        {
            if (area.Contains(x, y))
            {
                return true;
            }
        }

        return false;
    }

    private static SKRectI Union(SKRectI area, int x, int y) =>
        area.IsEmpty ? new SKRectI(x, y, x + 1, y + 1) : SKRectI.Union(area, new SKRectI(x, y, x + 1, y + 1));
}
