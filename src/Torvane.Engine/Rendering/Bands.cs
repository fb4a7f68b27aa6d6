using System.Diagnostics;
using SkiaSharp;

namespace Torvane.Engine;

/// <summary>
/// A picture in memory that keeps the frame, painted by several threads at once where much of it changed. The main thread makes the
/// frame ready: what each command shows, and all the art and layers that it draws from. The frame is then painted into the pixels in
/// horizontal bands, one to a thread, each draw clipped to the band's rows; where little changed, it is painted on the main thread alone.
/// </summary>
/// <remarks>
/// The rows of a match or a club do not cost alike: a band across the arena may take ten times one across the sky. Each band learns
/// what its rows cost from how long it took, and the next frame's bands are cut so that each costs about the same.
/// </remarks>
public sealed class Bands : IDisposable
{
    /// <summary>
    /// The share of the pixels from which a frame is shared among threads. A club whose rigs and coins change a quarter of it at each
    /// frame is painted on the main thread alone: the threads, each with its pass over the frame's commands, would take twice the
    /// processor time of a club left open and save it little of its time.
    /// </summary>
    public const float SharedFrom = 0.4f;

    /// <summary>How much of what a row is believed to cost one frame's measure replaces.</summary>
    private const float Learning = 0.5f;

    /// <summary>What a row is believed to cost, in milliseconds, before a band has measured it.</summary>
    private const float GuessedRowCost = 0.002f;

    private readonly SKSurface[] surfaces;
    private readonly SKPaint[] paints;
    private readonly int width;
    private readonly int height;
    private readonly float[] rowCost;
    private readonly int[] edges;
    private readonly double[] took;
    private readonly Action<int> paintBand;
    private readonly float sharedFrom;
    private Action<SKCanvas, SKPaint, SKRectI>? frame;

    /// <summary>
    /// Draws on the pixels at <paramref name="pixels"/>, which stay the caller's, in <paramref name="count"/> bands at most, where at
    /// least the share <paramref name="sharedFrom"/> of them changed.
    /// </summary>
    public Bands(SKImageInfo info, IntPtr pixels, int rowBytes, int count, float sharedFrom = SharedFrom)
    {
        (width, height, this.sharedFrom) = (info.Width, info.Height, sharedFrom);
        surfaces = new SKSurface[Math.Clamp(count, 1, Math.Max(info.Height, 1))];
        paints = new SKPaint[surfaces.Length];
        for (var i = 0; i < surfaces.Length; i++)
        {
            surfaces[i] = SKSurface.Create(info, pixels, rowBytes)
                ?? throw new InvalidOperationException($"There is no surface of {info.Width} x {info.Height} in memory.");
            paints[i] = new SKPaint();
        }

        rowCost = new float[height];
        Array.Fill(rowCost, GuessedRowCost);
        edges = new int[surfaces.Length + 1];
        took = new double[surfaces.Length];
        paintBand = PaintBand;
    }

    /// <summary>One band for each processor beside the main thread's, up to eight.</summary>
    public static int Spare => Math.Clamp(Environment.ProcessorCount - 1, 1, 8);

    /// <summary>How many bands the last frame was drawn in.</summary>
    public int LastCount { get; private set; }

    /// <summary>
    /// The rows at which the bands are cut, in place of where what the rows cost would cut them, so that a test can put the edges
    /// wherever timing could; held to the rows that the frame drew on. None, the usual, for the cut learnt from timing.
    /// </summary>
    internal IReadOnlyList<int>? Cuts { get; set; }

    /// <summary>
    /// As <see cref="Renderer.Draw(SKCanvas, int, int, TimeSpan?, bool)"/> on these pixels; they hold the last frame drawn here when
    /// this <paramref name="keeps"/> it. Where much of them changed, the painting is shared among all the bands.
    /// </summary>
    public void Draw(TimeSpan? patience, bool keeps) => Renderer.Draw(surfaces[0].Canvas, width, height, patience, keeps, this);

    public void Dispose()
    {
        foreach (var surface in surfaces)
        {
            surface.Dispose();
        }

        foreach (var paint in paints)
        {
            paint.Dispose();
        }
    }

    /// <summary>Paints a frame made ready on the first band's canvas, once for each band with that band's canvas and paint.</summary>
    internal void Paint(Action<SKCanvas, SKPaint, SKRectI> paint)
    {
        var (top, bottom, share) = Extent(Renderer.Redrawn);
        LastCount = share < sharedFrom ? 1 : Math.Min(surfaces.Length, bottom - top);
        frame = paint;
        try
        {
            if (LastCount <= 1)
            {
                (edges[0], edges[1]) = (0, height);
                Paint(0);
                return;
            }

            if (Cuts is { } cuts)
            {
                LastCount = Math.Min(surfaces.Length, cuts.Count + 1);
                (edges[0], edges[LastCount]) = (top, bottom);
                for (var band = 1; band < LastCount; band++)
                {
                    edges[band] = Math.Clamp(cuts[band - 1], edges[band - 1], bottom);
                }
            }
            else
            {
                Cut(top, bottom, LastCount);
            }

            Parallel.For(0, LastCount, paintBand);
            Learn(LastCount);
        }
        finally
        {
            frame = null;
        }
    }

    private void PaintBand(int band)
    {
        var began = Stopwatch.GetTimestamp();
        Paint(band);
        took[band] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>
    /// Paints a band's rows. The canvas is not clipped to them beforehand: each draw is clipped to them after the masks around it, so
    /// that a smooth mask is worked out as in a frame painted at once.
    /// </summary>
    private void Paint(int band)
    {
        var canvas = surfaces[band].Canvas;
        var saved = canvas.Save();
        frame!(canvas, paints[band], new SKRectI(0, edges[band], width, edges[band + 1]));
        canvas.RestoreToCount(saved);
        canvas.Flush();
    }

    /// <summary>Cuts the rows from <paramref name="top"/> to <paramref name="bottom"/> into bands that should cost alike.</summary>
    private void Cut(int top, int bottom, int count)
    {
        var total = 0d;
        for (var row = top; row < bottom; row++)
        {
            total += rowCost[row];
        }

        (edges[0], edges[count]) = (top, bottom);
        var (next, sum) = (top, 0d);
        for (var band = 1; band < count; band++)
        {
            var goal = total * band / count;

            // Every band keeps at least one row, and leaves one to each band after it.
            while (next < bottom - (count - band) && (sum + rowCost[next] <= goal || next < edges[band - 1] + 1))
            {
                sum += rowCost[next++];
            }

            edges[band] = next;
        }
    }

    /// <summary>Spreads what each band took over its rows, as what they cost from now on.</summary>
    private void Learn(int count)
    {
        for (var band = 0; band < count; band++)
        {
            var (from, to) = (edges[band], edges[band + 1]);
            var perRow = (float)(took[band] / (to - from));
            for (var row = from; row < to; row++)
            {
                rowCost[row] += Learning * (perRow - rowCost[row]);
            }
        }
    }

    /// <summary>The rows that the frame drew on, and the share of the pixels that it did.</summary>
    private (int Top, int Bottom, float Share) Extent(IReadOnlyList<SKRectI>? areas)
    {
        if (areas is null)
        {
            return (0, height, 1);
        }

        var (top, bottom, pixels) = (height, 0, 0L);
        foreach (var area in areas)
        {
            var seen = SKRectI.Intersect(area, new SKRectI(0, 0, width, height));
            if (!seen.IsEmpty)
            {
                (top, bottom, pixels) = (Math.Min(top, seen.Top), Math.Max(bottom, seen.Bottom), pixels + ((long)seen.Width * seen.Height));
            }
        }

        return bottom <= top ? (0, height, 0) : (top, bottom, (float)pixels / ((long)width * height));
    }
}
