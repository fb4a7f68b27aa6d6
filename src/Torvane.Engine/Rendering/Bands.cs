using System.Diagnostics;
using SkiaSharp;

namespace Torvane.Engine;

/// <summary>
/// A picture in memory that keeps the frame, drawn on by several threads at once where much of it changed. The frame is noted down as
/// a picture on the main thread, which also makes all the art and layers that it draws from; the picture is then played into the
/// pixels in horizontal bands, one to a thread, each clipped to its own rows. Where little changed, it is played once, as it is; and
/// where little changed in the frame before, the frame is drawn straight on the pixels, as it most likely changes little too.
/// </summary>
/// <remarks>
/// The rows of a match or a club do not cost alike: a band across the arena may take ten times one across the sky. Each band learns
/// what its rows cost from how long it took, and the next frame's bands are cut so that each costs about the same.
/// </remarks>
public sealed class Bands : IDisposable
{
    /// <summary>
    /// The share of the pixels from which a frame is shared among threads. A club whose rigs and coins change a quarter of it at each
    /// frame is drawn on the main thread alone: waking the threads, each with its pass over the picture, would cost a club left open
    /// half as much processor time again.
    /// </summary>
    private const float SharedFrom = 0.4f;

    /// <summary>How much of what a row is believed to cost one frame's measure replaces.</summary>
    private const float Learning = 0.5f;

    /// <summary>What a row is believed to cost, in milliseconds, before a band has measured it.</summary>
    private const float GuessedRowCost = 0.002f;

    private readonly SKSurface[] surfaces;
    private readonly SKPictureRecorder recorder = new();
    private readonly SKRect bounds;
    private readonly int width;
    private readonly int height;
    private readonly float[] rowCost;
    private readonly int[] edges;
    private readonly double[] took;
    private readonly Action<int> playBand;
    private SKPicture? picture;

    /// <summary>Whether the last frame changed enough of the pixels to be shared.</summary>
    private bool wasBusy = true;

    /// <summary>Draws on the pixels at <paramref name="pixels"/>, which stay the caller's, in <paramref name="count"/> bands at most.</summary>
    public Bands(SKImageInfo info, IntPtr pixels, int rowBytes, int count)
    {
        (width, height, bounds) = (info.Width, info.Height, SKRect.Create(info.Width, info.Height));
        surfaces = new SKSurface[Math.Clamp(count, 1, Math.Max(info.Height, 1))];
        for (var i = 0; i < surfaces.Length; i++)
        {
            surfaces[i] = SKSurface.Create(info, pixels, rowBytes)
                ?? throw new InvalidOperationException($"There is no surface of {info.Width} x {info.Height} in memory.");
        }

        rowCost = new float[height];
        Array.Fill(rowCost, GuessedRowCost);
        edges = new int[surfaces.Length + 1];
        took = new double[surfaces.Length];
        playBand = PlayBand;
    }

    /// <summary>One band for each processor beside the main thread's, up to eight.</summary>
    public static int Spare => Math.Clamp(Environment.ProcessorCount - 1, 1, 8);

    /// <summary>How many bands the last frame was drawn in.</summary>
    public int LastCount { get; private set; }

    /// <summary>
    /// As <see cref="Renderer.Draw"/> on these pixels; they hold the last frame drawn here when this <paramref name="keeps"/> it. Where
    /// much of them changed, the drawing is shared among all the bands.
    /// </summary>
    public void Draw(TimeSpan? patience, bool keeps)
    {
        // Drawn straight on the pixels, a frame is not noted down first, and a turned picture in it is drawn by the engine itself
        // (Renderer.TurnsItself), which a picture noted down leaves to Skia.
        if (keeps && !wasBusy)
        {
            Renderer.Draw(surfaces[0].Canvas, width, height, patience, keeps);
            surfaces[0].Canvas.Flush();
            (LastCount, wasBusy) = (1, Renderer.RedrawnShare >= SharedFrom);
            return;
        }

        var canvas = recorder.BeginRecording(bounds);
        Renderer.Draw(canvas, width, height, patience, keeps);
        picture = recorder.EndRecording();
        try
        {
            var (top, bottom, share) = Extent(Renderer.Redrawn);
            LastCount = share < SharedFrom ? 1 : Math.Min(surfaces.Length, bottom - top);
            wasBusy = share >= SharedFrom;
            if (LastCount <= 1)
            {
                (edges[0], edges[1]) = (0, height);
                Play(0);
                return;
            }

            Cut(top, bottom, LastCount);
            Parallel.For(0, LastCount, playBand);
            Learn(LastCount);
        }
        finally
        {
            picture.Dispose();
            picture = null;
        }
    }

    public void Dispose()
    {
        foreach (var surface in surfaces)
        {
            surface.Dispose();
        }

        recorder.Dispose();
    }

    private void PlayBand(int band)
    {
        var began = Stopwatch.GetTimestamp();
        Play(band);
        took[band] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    private void Play(int band)
    {
        var canvas = surfaces[band].Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(new SKRect(0, edges[band], width, edges[band + 1]));
        canvas.DrawPicture(picture);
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
