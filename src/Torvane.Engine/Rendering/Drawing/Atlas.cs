using SkiaSharp;

namespace Torvane.Engine;

/// <summary>
/// Pictures packed side by side into a few large ones, pages, on the canvas's own device. A graphics driver draws a run of
/// rectangles from one picture as one call, where each picture of its own costs a call, and without a graphics card the calls cost
/// more than the pixels. A place is held until it is freed; pages of another device are let go with every place on them.
/// </summary>
internal sealed class Atlas
{
    /// <summary>Shelves are this many pixels high or a multiple, so that pictures of like heights share them.</summary>
    private const int ShelfStep = 8;

    private readonly List<Page> pages = [];
    private SKSizeI pageSize;
    private IntPtr context;
    private long budget;

    /// <summary>How many bytes the pages take.</summary>
    public long Bytes => pages.Count * PageBytes;

    private long PageBytes => (long)pageSize.Width * pageSize.Height * sizeof(uint);

    /// <summary>
    /// Readies the pages for a canvas, of <paramref name="size"/> each and together within <paramref name="memory"/> bytes: pages of
    /// another device or size are let go.
    /// </summary>
    public void BeginFrame(SKCanvas canvas, SKSizeI size, long memory)
    {
        var device = canvas.Context?.Handle ?? IntPtr.Zero;
        if (device != context || size != pageSize)
        {
            Clear();
            (context, pageSize) = (device, size);
        }

        budget = memory;
    }

    /// <summary>Whether a place can be drawn from on that canvas.</summary>
    public bool Serves(AtlasPlace? place, SKCanvas canvas) =>
        place is { Page.IsGone: false } && (canvas.Context?.Handle ?? IntPtr.Zero) == context;

    /// <summary>A free place of that size on a page for this canvas, which is then drawn on; none if the pages are full.</summary>
    public AtlasPlace? Allocate(SKCanvas canvas, int width, int height)
    {
        if ((canvas.Context?.Handle ?? IntPtr.Zero) != context || width < 1 || height < 1 || width > pageSize.Width
            || height > pageSize.Height)
        {
            return null;
        }

        foreach (var page in pages)
        {
            if (page.Allocate(width, height) is { } found)
            {
                return Writing(page, found);
            }
        }

        if (Bytes + PageBytes <= budget && NewPage(canvas) is { } fresh && fresh.Allocate(width, height) is { } first)
        {
            return Writing(fresh, first);
        }

        return null;
    }

    /// <summary>Lets go of the pages on which no place is held.</summary>
    public void LetGoOfEmptyPages()
    {
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (pages[i].IsEmpty)
            {
                pages[i].Dispose();
                pages.RemoveAt(i);
            }
        }
    }

    /// <summary>Lets go of every page, and of the places on them.</summary>
    public void Clear()
    {
        foreach (var page in pages)
        {
            page.Dispose();
        }

        pages.Clear();
        context = IntPtr.Zero;
    }

    private static AtlasPlace Writing(Page page, SKRectI area)
    {
        page.BeginWriting();
        return new AtlasPlace(page, area);
    }

    private Page? NewPage(SKCanvas canvas)
    {
        // The colours of the canvas's own surface, so that a picture copied onto a page is drawn from it exactly as from itself.
        var info = new SKImageInfo(pageSize.Width, pageSize.Height, canvas.Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888,
            SKAlphaType.Premul);
        var surface = canvas.Context is { } device ? SKSurface.Create(device, false, info) : SKSurface.Create(info);
        if (surface is null)
        {
            return null;
        }

        surface.Canvas.Clear(SKColors.Transparent);
        var page = new Page(surface, pageSize);
        pages.Add(page);
        return page;
    }

    /// <summary>One large picture, filled shelf by shelf from the top.</summary>
    internal sealed class Page(SKSurface surface, SKSizeI size) : IDisposable
    {
        private readonly List<Shelf> shelves = [];
        private SKImage? image;

        public SKSurface Surface { get; } = surface;

        /// <summary>Whether the page was let go, and with it the places on it.</summary>
        public bool IsGone { get; private set; }

        public bool IsEmpty => shelves.Count == 0;

        /// <summary>What the page holds now, as a picture to draw from, made once however many threads ask for it.</summary>
        public SKImage Image()
        {
            lock (Surface)
            {
                return image ??= Surface.Snapshot();
            }
        }

        /// <summary>
        /// Lets go of the picture before the page is drawn on: while it is held, the first drawing would copy the whole page to keep it.
        /// What a frame drew from the page before stays as it was, since what is new goes only where nothing in use lies.
        /// </summary>
        public void BeginWriting()
        {
            image?.Dispose();
            image = null;
        }

        public SKRectI? Allocate(int width, int height)
        {
            var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
            foreach (var shelf in shelves)
            {
                // A shelf much higher than the picture would waste what lies above it.
                if (shelf.Height >= shelfHeight && shelf.Height <= shelfHeight * 3 / 2 && shelf.Take(width) is { } x)
                {
                    return SKRectI.Create(x, shelf.Top, width, height);
                }
            }

            var top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (top + shelfHeight > size.Height && top + height > size.Height)
            {
                return null;
            }

            var fresh = new Shelf(top, Math.Min(shelfHeight, size.Height - top), size.Width);
            shelves.Add(fresh);
            return SKRectI.Create(fresh.Take(width)!.Value, top, width, height);
        }

        public void Free(SKRectI area)
        {
            if (shelves.Find(shelf => shelf.Top == area.Top) is { } shelf)
            {
                shelf.Give(area.Left, area.Width);
                while (shelves.Count > 0 && shelves[^1].IsEmpty)
                {
                    shelves.RemoveAt(shelves.Count - 1);
                }
            }
        }

        public void Dispose()
        {
            IsGone = true;
            image?.Dispose();
            Surface.Dispose();
        }
    }

    /// <summary>A row of places of one height, and the free spans of its width in order.</summary>
    private sealed class Shelf(int top, int height, int width)
    {
        private readonly List<(int X, int Width)> free = [(0, width)];

        public int Top { get; } = top;

        public int Height { get; } = height;

        public bool IsEmpty => free.Count == 1 && free[0] == (0, width);

        public int? Take(int wanted)
        {
            for (var i = 0; i < free.Count; i++)
            {
                if (free[i].Width >= wanted)
                {
                    var x = free[i].X;
                    free[i] = (x + wanted, free[i].Width - wanted);
                    if (free[i].Width == 0)
                    {
                        free.RemoveAt(i);
                    }

                    return x;
                }
            }

            return null;
        }

        public void Give(int x, int given)
        {
            var at = free.FindIndex(span => span.X > x);
            at = at < 0 ? free.Count : at;
            free.Insert(at, (x, given));
            if (at + 1 < free.Count && free[at].X + free[at].Width == free[at + 1].X)
            {
                free[at] = (free[at].X, free[at].Width + free[at + 1].Width);
                free.RemoveAt(at + 1);
            }

            if (at > 0 && free[at - 1].X + free[at - 1].Width == free[at].X)
            {
                free[at - 1] = (free[at - 1].X, free[at - 1].Width + free[at].Width);
                free.RemoveAt(at);
            }
        }
    }
}

/// <summary>A rectangle of a page of an <see cref="Atlas"/>.</summary>
internal sealed record AtlasPlace(Atlas.Page Page, SKRectI Area)
{
    /// <summary>Gives the rectangle back to its page, for what comes next.</summary>
    public void Free()
    {
        if (!Page.IsGone)
        {
            Page.Free(Area);
        }
    }
}
