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

    private readonly List<DrawCommand> commands = [];
    private readonly List<SKRectI> pieces = [];
    private readonly Coverage coverage = new();
    private readonly SKPaint paint = new();
    private readonly Layers? layers = layered ? new Layers() : null;
    private readonly List<DrawCommand> composed = [];

    /// <summary>The device's pixels that may be drawn on.</summary>
    public SKRectI Device { get; set; }

    /// <summary>Whether every picture drawn was there in its own size, not left out nor stood in for while it is made.</summary>
    public bool HasAllArt { get; private set; }

    public long LayerBytes => layers?.Bytes ?? 0;

    public int CommandsFromLayers => layers?.CommandsKept ?? 0;

    public void Add(in DrawCommand command) => commands.Add(command);

    public void Clear()
    {
        commands.Clear();
        pieces.Clear();
        coverage.Clear();
    }

    /// <summary>Draws the commands, with <paramref name="usesLayers"/> those that stayed still from their layers.</summary>
    public void DrawOn(SKCanvas canvas, bool usesLayers)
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

        HasAllArt = true;
        var saved = canvas.Save();
        var all = CollectionsMarshal.AsSpan(list);
        for (var i = all.Length - 1; i >= 0; i--)
        {
            FindVisiblePieces(ref all[i]);
        }

        foreach (ref var command in all)
        {
            Draw(canvas, ref command);
        }

        canvas.RestoreToCount(saved);
        layers?.EndFrame();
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

    private void Draw(SKCanvas canvas, ref DrawCommand command)
    {
        var visible = CollectionsMarshal.AsSpan(pieces)[command.Pieces];
        if (visible.IsEmpty && command.Custom is null)
        {
            return;
        }

        (paint.Color, paint.ColorFilter) = (command.Color, command.Filter);
        if (command.Custom is { } custom)
        {
            canvas.SetMatrix(command.Matrix.ToSkia());
            custom(canvas, paint);
            return;
        }

        if (command.Sprite is { } sprite)
        {
            command.Raster ??= RasterCache.WaitFor(sprite, command.Rect.Size, command.RasterScale);
            HasAllArt &= layered
                || (command.Raster is not null && RasterCache.Has(sprite, command.Rect.Size, command.RasterScale, command.Raster));
            if (command.Raster is null)
            {
                return;
            }
        }

        if (command.Layer is { } layer)
        {
            layers!.Prepare(layer, canvas, Device);
        }

        var reach = command.Reach;
        foreach (var piece in visible)
        {
            if (piece.Contains(reach))
            {
                DrawWhole(canvas, command);
            }
            else
            {
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(piece);
                DrawWhole(canvas, command);
                canvas.Restore();
            }
        }
    }

    private void DrawWhole(SKCanvas canvas, in DrawCommand command)
    {
        if (command.Layer is { Image: { } picture } layer)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(picture, layer.Bounds.Left, layer.Bounds.Top, Exact, paint);
        }
        else if (command.Raster is { } raster)
        {
            var matrix = command.RasterMatrix(raster);
            var isCopy = matrix == Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));
            canvas.SetMatrix(matrix.ToSkia());
            canvas.DrawImage(raster.Image, raster.Bounds.X, raster.Bounds.Y, isCopy ? Exact : Smooth, paint);
        }
        else
        {
            canvas.SetMatrix(command.Matrix.ToSkia());
            canvas.DrawRect(command.Rect.ToSkia(), paint);
        }
    }
}
