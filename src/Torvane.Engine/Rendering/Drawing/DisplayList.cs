using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvane.Engine;

/// <summary>
/// A frame's drawing, noted down first so that what lies behind something opaque is neither rasterised nor drawn.
/// Without a graphics card, filling pixels is most of what a frame costs.
/// </summary>
internal sealed class DisplayList(bool layered = true)
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKRectI Everywhere = new(int.MinValue / 2, int.MinValue / 2, int.MaxValue / 2, int.MaxValue / 2);

    private readonly List<DrawCommand> commands = [];
    private readonly List<SKRectI> pieces = [];
    private readonly Coverage coverage = new();
    private readonly SKPaint paint = new();
    private readonly Layers? layers = layered ? new Layers() : null;
    private readonly List<DrawCommand> composed = [];
    private readonly Damage? damage = layered ? new Damage() : null;
    private readonly List<SKRectI> blended = [];
    private FrameCheck? check;

    /// <summary>The frame that bands paint, and whether they paint all of it.</summary>
    private List<DrawCommand>? shared;
    private bool isSharedAll;
    private Action<SKCanvas, SKPaint, SKRectI>? paintBand;

    /// <summary>The device's pixels that may be drawn on.</summary>
    public SKRectI Device { get; set; }

    /// <summary>Whether every picture drawn was there in its own size, not left out nor stood in for while it is made.</summary>
    public bool HasAllArt { get; private set; }

    public long LayerBytes => layers?.Bytes ?? 0;

    public int CommandsFromLayers => layers?.CommandsKept ?? 0;

    /// <summary>The share of the device's pixels that the last frame drew anew.</summary>
    public float RedrawnShare => damage?.Share ?? 1;

    /// <summary>Where the last frame drew anew, or null where it drew the whole canvas.</summary>
    public IReadOnlyList<SKRectI>? Redrawn => damage is { IsWhole: false } ? damage.Rectangles : null;

    /// <summary>How the last frame compared with a whole redraw of it, where <see cref="Renderer.Verifies"/>; otherwise null.</summary>
    public FrameDifference? LastCheck { get; private set; }

    public void Add(in DrawCommand command) => commands.Add(command);

    public void Clear()
    {
        commands.Clear();
        pieces.Clear();
        coverage.Clear();
    }

    /// <summary>
    /// Draws the commands, with <paramref name="usesLayers"/> those that stayed still from their layers. A canvas that
    /// <paramref name="keeps"/> the last frame drawn on it is drawn anew only where something changed; any other is cleared first.
    /// With <paramref name="bands"/>, the canvas is one of theirs, and the frame, once ready, is painted by them.
    /// </summary>
    public void DrawOn(SKCanvas canvas, bool usesLayers, bool keeps = false, Bands? bands = null)
    {
        var list = commands;
        if (layers is not null && usesLayers)
        {
            layers.Compose(commands, composed, Device);
            list = composed;
        }
        else
        {
            layers?.Clear();
        }

        var isAll = damage?.Find(CollectionsMarshal.AsSpan(commands), Device, keeps) ?? true;
        var all = CollectionsMarshal.AsSpan(list);
        Ready(canvas, all, isAll);
        if (bands is null)
        {
            Paint(canvas, paint, all, isAll, band: null);
        }
        else
        {
            (shared, isSharedAll) = (list, isAll);
            try
            {
                bands.Paint(paintBand ??= (canvas, paint, band) => Paint(canvas, paint, CollectionsMarshal.AsSpan(shared), isSharedAll, band));
            }
            finally
            {
                shared = null;
            }
        }

        LastCheck = damage is not null && Renderer.Verifies ? Check(canvas, all, isAll) : null;
        layers?.EndFrame();
    }

    /// <summary>Compares the frame with a whole redraw of it, where a layer's picture may be a level off.</summary>
    private FrameDifference Check(SKCanvas canvas, ReadOnlySpan<DrawCommand> all, bool isAll)
    {
        blended.Clear();
        var areas = isAll ? [Everywhere] : CollectionsMarshal.AsSpan(damage!.Rectangles);
        foreach (ref readonly var command in all)
        {
            if (command.Layer is { } layer && command.Pieces.End.Value > command.Pieces.Start.Value && IsWithin([layer.Bounds], areas))
            {
                blended.Add(layer.Bounds);
            }
        }

        check ??= new FrameCheck();
        return check.Compare(canvas, CollectionsMarshal.AsSpan(commands), Device, CollectionsMarshal.AsSpan(blended), damage!.Unfinished);
    }

    /// <summary>
    /// Finds what of each command is seen and makes all that the frame draws from: the art, its places on the atlas's pages and the
    /// pictures of the layers. What is left to paint then changes nothing but the canvas, so that several threads may paint at once.
    /// </summary>
    private void Ready(SKCanvas canvas, Span<DrawCommand> all, bool isAll)
    {
        HasAllArt = true;
        for (var i = all.Length - 1; i >= 0; i--)
        {
            FindVisiblePieces(ref all[i]);
        }

        // Onto the atlas's pages before the frame draws from them, so that copies onto a page do not split its runs.
        foreach (ref readonly var command in all)
        {
            if (command.Raster is { } raster && command.Pieces.End.Value > command.Pieces.Start.Value)
            {
                RasterCache.Place(raster, canvas);
            }
        }

        var areas = isAll ? [Everywhere] : CollectionsMarshal.AsSpan(damage!.Rectangles);
        foreach (ref var command in all)
        {
            Ready(canvas, ref command, areas);
        }
    }

    /// <summary>Makes what a command draws from; one that reaches into no area, or whose picture is not there yet, is left with no pieces.</summary>
    private void Ready(SKCanvas canvas, ref DrawCommand command, ReadOnlySpan<SKRectI> areas)
    {
        if (command.Custom is not null)
        {
            return;
        }

        if (!IsWithin(CollectionsMarshal.AsSpan(pieces)[command.Pieces], areas))
        {
            command.Pieces = default;
            return;
        }

        if (command.Sprite is { } sprite)
        {
            command.Raster ??= RasterCache.WaitFor(sprite, command.Rect.Size, command.RasterScale);
            var isOwn = command.Raster is not null && RasterCache.Has(sprite, command.Rect.Size, command.RasterScale, command.Raster);
            HasAllArt &= layered || isOwn;
            if (!isOwn)
            {
                damage?.Incomplete(SKRectI.Intersect(command.Reach, command.Clip));
            }

            if (command.Raster is null)
            {
                command.Pieces = default;
                return;
            }
        }

        if (command.Layer is { } layer)
        {
            layers!.Prepare(layer, canvas, Device);
            if (!layer.IsComplete)
            {
                damage?.Incomplete(layer.Bounds);
            }
        }
    }

    /// <summary>
    /// Paints a frame made ready, with a paint of its own. Within a <paramref name="band"/>, one of several painted at once, only what
    /// reaches into it is painted.
    /// </summary>
    private void Paint(SKCanvas canvas, SKPaint paint, ReadOnlySpan<DrawCommand> all, bool isAll, SKRectI? band)
    {
        using var kept = Renderer.TurnsItself ? canvas.Surface?.PeekPixels() : null;
        var brush = new Brush(canvas, paint, MemoryPixels.Of(kept), IsBand: band is { } rows && !rows.Contains(Device));
        if (isAll)
        {
            var saved = canvas.Save();
            if (damage is not null)
            {
                canvas.ClipRect(band ?? Everywhere);
                canvas.Clear(SKColors.Black);
                canvas.RestoreToCount(saved);
                canvas.Save();
            }

            DrawWithin(brush, all, band is { } within ? [within] : [Everywhere], band);
            canvas.RestoreToCount(saved);
            return;
        }

        var changed = CollectionsMarshal.AsSpan(damage!.Rectangles);
        var areas = band is null ? changed : Within(changed, band.Value, stackalloc SKRectI[changed.Length]);
        if (areas.IsEmpty)
        {
            return;
        }

        // Each draw is limited to an area by a clip of its own, after the masks around it: a smooth mask is then worked out against
        // the whole canvas, and its edges fall on the same pixels as when the frame is drawn whole.
        foreach (var area in areas)
        {
            var saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(area);
            canvas.Clear(SKColors.Black);
            canvas.RestoreToCount(saved);
        }

        var before = canvas.Save();
        DrawWithin(brush, all, areas, band);
        canvas.RestoreToCount(before);
    }

    /// <summary>The parts of the areas that lie within the band, in <paramref name="into"/>.</summary>
    private static Span<SKRectI> Within(ReadOnlySpan<SKRectI> areas, SKRectI band, Span<SKRectI> into)
    {
        var count = 0;
        foreach (var area in areas)
        {
            if (SKRectI.Intersect(area, band) is { IsEmpty: false } part)
            {
                into[count++] = part;
            }
        }

        return into[..count];
    }

    /// <summary>Adds the opaque parts of what was drawn.</summary>
    public void CollectCovers(List<SKRectI> covers)
    {
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(commands))
        {
            if (command.Pieces.End.Value > command.Pieces.Start.Value && command.Custom is null && !command.Cover.IsEmpty)
            {
                covers.Add(command.Cover);
            }
        }
    }

    private void FindVisiblePieces(ref DrawCommand command)
    {
        if (command.Custom is not null || coverage.Hides(SKRectI.Intersect(command.Reach, command.Clip)))
        {
            return;
        }

        if (command.Sprite is { } sprite)
        {
            command.Raster = RasterCache.Get(sprite, command.Rect.Size, command.RasterScale);
        }

        var first = pieces.Count;
        coverage.AddVisiblePieces(SKRectI.Intersect(command.Reach, command.Clip), command.Hollow, pieces);
        command.Pieces = first..pieces.Count;
        if (command.Layer is { } layer)
        {
            layer.Covers.ForEach(coverage.Add);
        }
        else
        {
            coverage.Add(command.Cover);
        }
    }

    /// <summary>
    /// Draws each command in turn where it reaches into the areas, which do not overlap, so that in each area the commands come in
    /// their order, and the draws of one command, and of a run of commands from one picture, follow each other as in a whole frame.
    /// </summary>
    /// <remarks>
    /// A layer that blends what is drawn in it is put down over all of its rectangle as it ends, pixels left clear included, which
    /// within a <paramref name="band"/> would write over the rows of the bands beside it as they paint them; it is kept to the band.
    /// </remarks>
    private void DrawWithin(in Brush brush, ReadOnlySpan<DrawCommand> all, ReadOnlySpan<SKRectI> areas, SKRectI? band)
    {
        var (depth, kept) = (0, 0UL);
        foreach (ref readonly var command in all)
        {
            if (band is not { } rows || !command.IsBarrier)
            {
                Draw(brush, command, areas);
                continue;
            }

            var isEnd = command.Shape.Kind == 0;
            depth += isEnd ? -1 : 0;
            var isKept = !isEnd && command.Shape.Kind == Painter.BlendingLayer && depth < sizeof(ulong) * 8;
            if (isKept)
            {
                brush.Canvas.Save();
                brush.Canvas.ResetMatrix();
                brush.Canvas.ClipRect(rows);
            }

            Draw(brush, command, areas);
            if (isEnd && depth >= 0 && (kept & (1UL << depth)) != 0)
            {
                brush.Canvas.Restore();
            }

            if (!isEnd)
            {
                kept = isKept ? kept | (1UL << depth) : kept & ~(1UL << depth);
                depth++;
            }
        }
    }

    private void Draw(in Brush brush, in DrawCommand command, ReadOnlySpan<SKRectI> areas)
    {
        var (canvas, paint) = (brush.Canvas, brush.Paint);
        var visible = CollectionsMarshal.AsSpan(pieces)[command.Pieces];
        if (visible.IsEmpty && command.Custom is null)
        {
            return;
        }

        (paint.Color, paint.ColorFilter) = (command.Color, command.Filter);
        if (command.Custom is { } custom)
        {
            // Masks begin and end once for all areas; a shape is drawn only where it reaches.
            var seen = SKRectI.Intersect(command.Reach, command.Clip);
            if (command.IsBarrier || (areas[0] == Everywhere && !seen.IsEmpty))
            {
                canvas.SetMatrix(command.Matrix.ToSkia());
                custom(canvas, paint);
                return;
            }

            foreach (var area in areas)
            {
                if (seen.IntersectsWith(area))
                {
                    canvas.Save();
                    canvas.ResetMatrix();
                    canvas.ClipRect(area);
                    canvas.SetMatrix(command.Matrix.ToSkia());
                    custom(canvas, paint);
                    canvas.Restore();
                }
            }

            return;
        }

        var reach = command.Reach;
        foreach (var area in areas)
        {
            foreach (var piece in visible)
            {
                // The same pieces as in a whole frame: what lies behind the edge of something that covers it stays as it would be there.
                if (SKRectI.Intersect(piece, area) is { IsEmpty: false } part)
                {
                    DrawWithin(brush, command, reach, part);
                }
            }
        }
    }

    /// <summary>
    /// Draws a command clipped to <paramref name="bounds"/>, or not at all where they hold all that it reaches; in a band, always, as
    /// no band may put down a pixel of the rows of another while they paint them.
    /// </summary>
    private static void DrawWithin(in Brush brush, in DrawCommand command, SKRectI reach, SKRectI bounds)
    {
        if (bounds.Contains(reach) && !brush.IsBand)
        {
            DrawWhole(brush, command);
            return;
        }

        brush.Canvas.Save();
        brush.Canvas.ResetMatrix();
        brush.Canvas.ClipRect(bounds);
        DrawWhole(brush, command);
        brush.Canvas.Restore();
    }

    private static bool IsWithin(ReadOnlySpan<SKRectI> pieces, ReadOnlySpan<SKRectI> areas)
    {
        foreach (var area in areas)
        {
            foreach (var piece in pieces)
            {
                if (piece.IntersectsWith(area))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static void DrawWhole(in Brush brush, in DrawCommand command)
    {
        var (canvas, paint) = (brush.Canvas, brush.Paint);
        if (command.Layer is { } layer)
        {
            canvas.ResetMatrix();
            layer.Draw(canvas, paint);
        }
        else if (command.Raster is { } raster)
        {
            var matrix = command.RasterMatrix(raster);
            var isCopy = matrix.IsPixelCopy();
            canvas.SetMatrix(matrix.ToSkia());
            if (isCopy || matrix.IsUpright() || command.IsMasked || !TryTurn(brush, raster, matrix))
            {
                RasterCache.Draw(canvas, raster, raster.Bounds.X, raster.Bounds.Y, isCopy ? Exact : Smooth, paint);
            }
        }
        else if (command.Matrix.IsUpright() || command.IsMasked || !TryFill(brush, command))
        {
            canvas.SetMatrix(command.Matrix.ToSkia());
            canvas.DrawRect(command.Rect.ToSkia(), paint);
        }
    }

    /// <summary>Fills a turned rectangle itself, where <see cref="TryTurn"/> would draw a turned picture itself.</summary>
    private static bool TryFill(in Brush brush, in DrawCommand command) =>
        brush.Pixels is { } target && brush.Paint.ColorFilter is null && brush.Canvas.IsClipRect
        && TurnedDraw.Fill(target, brush.Canvas.DeviceClipBounds, command.Rect.ToSkia(), command.Matrix.ToSkia(), brush.Paint.Color);

    /// <summary>
    /// Draws a turned picture itself, where the canvas's pixels are in memory and it is clipped to a rectangle: within a mask, or a
    /// layer that blends what is drawn in it, the canvas draws elsewhere than on those pixels.
    /// </summary>
    private static bool TryTurn(in Brush brush, Raster raster, Matrix3x2 matrix) =>
        brush.Pixels is { } target && raster.Pixels is { } picture && brush.Paint.ColorFilter is null && brush.Canvas.IsClipRect
        && TurnedDraw.Serves(target, picture)
        && TurnedDraw.Draw(target, brush.Canvas.DeviceClipBounds, picture, raster.Bounds.X, raster.Bounds.Y, matrix.ToSkia(), brush.Paint.Color.Alpha);

    /// <summary>What a frame is painted with: a canvas, a paint, the canvas's pixels where they are in memory, and whether in a band.</summary>
    private readonly record struct Brush(SKCanvas Canvas, SKPaint Paint, MemoryPixels? Pixels, bool IsBand);
}
