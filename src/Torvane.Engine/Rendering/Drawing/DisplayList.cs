using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvane.Engine;

/// <summary>
/// A frame's drawing, noted down first so that what lies behind something opaque is neither rasterised nor drawn.
/// Without a graphics card, filling pixels is most of what a frame costs.
/// </summary>
internal sealed class DisplayList
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<DrawCommand> commands = [];
    private readonly List<SKRectI> pieces = [];
    private readonly Coverage coverage = new();
    private readonly SKPaint paint = new();

    public void Add(in DrawCommand command) => commands.Add(command);

    public void Clear()
    {
        commands.Clear();
        pieces.Clear();
        coverage.Clear();
    }

    public void DrawOn(SKCanvas canvas)
    {
        var saved = canvas.Save();
        var all = CollectionsMarshal.AsSpan(commands);
        for (var i = all.Length - 1; i >= 0; i--)
        {
            FindVisiblePieces(ref all[i]);
        }

        foreach (ref var command in all)
        {
            Draw(canvas, ref command);
        }

        canvas.RestoreToCount(saved);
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
        coverage.Add(command.Cover);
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

        if (command.Sprite is { } sprite
            && (command.Raster ??= RasterCache.WaitFor(sprite, command.Rect.Size, command.RasterScale)) is null)
        {
            return;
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
        if (command.Raster is { } raster)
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
