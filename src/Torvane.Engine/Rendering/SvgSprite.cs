/*
 * Turns SVG text into a sprite that is painted stretched whole or, with a positive border, as a
 * grid of nine parts. Construction reads only the size from the viewBox; the first part painted
 * triggers the parse through a Lazy. Paint pairs source and target rectangles, and PaintPart maps
 * one onto the other.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Torvane.Engine;

/// <summary>Vector art. Only its size is read up front: the costly parse waits until it is first drawn.</summary>
internal sealed partial class SvgSprite(string name, string svg, float border) : Sprite(name, ReadSize(name, svg))
{
    /// <summary>
    /// Copies made by WithPivot share this Lazy, so the text is parsed once for them all; a failed
    /// parse is cached and thrown again.
    /// </summary>
    private readonly Lazy<SKPicture> picture =
        new(() => new SKSvg().FromSvg(svg) ?? throw new InvalidDataException($"The picture '{name}' cannot be read."));

    internal override bool FitsAnySize => border > 0;

    internal override bool IsCostly => true;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (border <= 0)
        {
            PaintPart(canvas, SKRect.Create(Size.X, Size.Y), SKRect.Create(size.X, size.Y));
            return;
        }

        // Corners shrink to fit a small target: with border 10 and size 12 by 40, edge is 6, and
        // the middle column has no width and is skipped.
        var edge = MathF.Min(border, MathF.Min(size.X, size.Y) / 2);
        float[] fromX = [0, border, Size.X - border, Size.X], fromY = [0, border, Size.Y - border, Size.Y];
        float[] toX = [0, edge, size.X - edge, size.X], toY = [0, edge, size.Y - edge, size.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                PaintPart(
                    canvas,
                    new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]),
                    new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]));
            }
        }
    }

    private static Vector2 ReadSize(string name, string svg)
    {
        var box = ViewBox().Match(svg);
        return box.Success
            ? new Vector2(Number(box.Groups[1].Value), Number(box.Groups[2].Value))
            : throw new InvalidDataException($"The picture '{name}' has no viewBox.");

        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""viewBox=["'][-\d.]+[ ,]+[-\d.]+[ ,]+([\d.]+)[ ,]+([\d.]+)["']""")]
    private static partial Regex ViewBox();

    private void PaintPart(SKCanvas canvas, SKRect from, SKRect to)
    {
        if (from.IsEmpty || to.Width <= 0 || to.Height <= 0)
        {
            return;
        }

        var bounds = picture.Value.CullRect;
        canvas.Save();
        canvas.ClipRect(to);
        // These calls reach the picture in reverse order: its bounds are scaled to Size, the
        // source corner moves to the origin, then the part is stretched and put in place.
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        canvas.Scale(Size.X / bounds.Width, Size.Y / bounds.Height);
        canvas.DrawPicture(picture.Value);
        canvas.Restore();
    }
}
