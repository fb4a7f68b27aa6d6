using SkiaSharp;

namespace Torvane.Engine;

/// <summary>
/// A run of a frame's drawing that stayed as it was, kept as a picture of the device's pixels that it touches. The picture stands for
/// the run only while the run draws exactly what it drew when the picture was made.
/// </summary>
internal sealed class Layer
{
    /// <summary>The opaque parts that are kept for hiding what lies behind; the largest few say nearly all.</summary>
    private const int MostCovers = 4;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private DrawCommand[] commands = [];
    private int count;
    private IntPtr context;

    public SKRectI Bounds { get; private set; }

    public SKImage? Image { get; private set; }

    /// <summary>Where the picture lies on a page of an atlas, if it is not a picture of its own.</summary>
    public AtlasPlace? Place { get; private set; }

    public bool HasPicture => Image is not null || Place is { Page.IsGone: false };

    /// <summary>Where the picture is opaque, for hiding what lies behind it.</summary>
    public List<SKRectI> Covers { get; } = [];

    /// <summary>Whether all the art of the run was there when the picture was made; if not, it serves for one frame only.</summary>
    public bool IsComplete { get; private set; }

    public long LastUsed { get; set; }

    /// <summary>What a picture of its own takes; one on a page is counted with the page.</summary>
    public long Bytes { get; private set; }

    /// <summary>What a picture of the run takes.</summary>
    public long Size => (long)Bounds.Width * Bounds.Height * sizeof(uint);

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, count);

    public bool Holds(ReadOnlySpan<DrawCommand> run)
    {
        if (run.Length != count)
        {
            return false;
        }

        for (var i = 0; i < count; i++)
        {
            if (!commands[i].DrawsLike(run[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Notes the run as it is now, and lets go of a picture of what it was.</summary>
    public void Take(ReadOnlySpan<DrawCommand> run, SKRectI device)
    {
        Drop();
        if (commands.Length < run.Length)
        {
            commands = new DrawCommand[Math.Max(run.Length, commands.Length * 2)];
        }

        run.CopyTo(commands);
        count = run.Length;
        var bounds = SKRectI.Empty;
        foreach (ref readonly var command in run)
        {
            var reach = SKRectI.Intersect(command.Reach, command.Clip);
            bounds = bounds.IsEmpty ? reach : reach.IsEmpty ? bounds : SKRectI.Union(bounds, reach);
        }

        Bounds = SKRectI.Intersect(bounds, device);
    }

    /// <summary>Whether the picture can be drawn on that canvas: pictures of a graphics card stay on it.</summary>
    public bool IsReadyFor(SKCanvas canvas) => HasPicture && context == (canvas.Context?.Handle ?? IntPtr.Zero);

    /// <summary>Keeps the picture, which is either an image of its own or a place on a page that holds it.</summary>
    public void Keep(SKImage? image, AtlasPlace? place, SKCanvas canvas, DisplayList drawn)
    {
        Drop();
        (Image, Place, context) = (image, place, canvas.Context?.Handle ?? IntPtr.Zero);
        (IsComplete, Bytes) = (drawn.HasAllArt, image is null ? 0 : Size);
        drawn.CollectCovers(Covers);
        Covers.Sort(static (a, b) => b.Area().CompareTo(a.Area()));
        if (Covers.Count > MostCovers)
        {
            Covers.RemoveRange(MostCovers, Covers.Count - MostCovers);
        }
    }

    /// <summary>Draws the picture in its place on the device, which the canvas's matrix leaves as it is.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (Place is { Page.IsGone: false } place)
        {
            var (from, into) = (place.Area, Bounds);
            canvas.DrawImage(place.Page.Image(), SKRect.Create(from.Left, from.Top, from.Width, from.Height),
                SKRect.Create(into.Left, into.Top, into.Width, into.Height), Exact, paint);
        }
        else if (Image is { } image)
        {
            canvas.DrawImage(image, Bounds.Left, Bounds.Top, Exact, paint);
        }
    }

    public void Drop()
    {
        Image?.Dispose();
        Image = null;
        Place?.Free();
        Place = null;
        Bytes = 0;
        Covers.Clear();
    }
}
