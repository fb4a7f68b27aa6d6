/*
 * Lays out glyphs in lines and paints them on a Skia canvas. Create has LineBreaker split the
 * glyphs into ranges and measures each one as a Line; the constructor combines those into the
 * natural size, which Paint scales to the size asked for. Measuring and painting both step by
 * Glyph.Advance, and must go on doing so for the lines to keep their place.
 */
using SkiaSharp;

namespace Torvane.Engine;

/// <summary>A text broken into lines, as a picture.</summary>
public sealed class TextSprite : Sprite
{
    /// <summary>The side of an inline picture, in font sizes.</summary>
    internal const float PictureSize = 1.25f;

    private const float Centred = 0.5f;
    private const float OutlineWidth = 0.2f;

    /// <summary>How far below a line's middle its baseline lies, in font sizes: this centres Chinese characters and digits.</summary>
    private const float BaselineDrop = 0.37f;

    private readonly List<Line> lines;
    private readonly TextStyle style;

    /// <summary>
    /// Needs at least one line, as Max throws on an empty list.
    /// </summary>
    private TextSprite(string text, List<Line> lines, TextStyle style)
        : base(text, new Vector2(lines.Max(line => line.Width), lines.Sum(line => line.Height)))
    {
        this.lines = lines;
        this.style = style;
    }

    internal float FontSize => style.Size;

    /// <summary>What each line reads, without its tags; an inline picture is U+FFFC.</summary>
    public IEnumerable<string> Lines => lines.Select(line => string.Concat(line.Glyphs.Select(glyph =>
        glyph.Picture is null ? char.ConvertFromUtf32(glyph.Character) : "\uFFFC")));

    internal override float Bleed => style.Size * OutlineWidth;

    internal override bool FitsAnySize => true;

    public static TextSprite Create(string text, TextStyle style, float wrapWidth = float.PositiveInfinity, bool readTags = true) =>
        Create(text, RichText.Parse(text, style.Size, readTags), style, wrapWidth);

    /// <summary>
    /// What is drawn comes from the glyphs alone; the text goes only to the base class, and may be
    /// longer, as when Text ends early with an ellipsis. Glyphs hold scales, not sizes, so one list
    /// can be laid out at several sizes.
    /// </summary>
    internal static TextSprite Create(string text, List<Glyph> glyphs, TextStyle style, float wrapWidth)
    {
        var lines = new List<Line>();

        // Text that starts at the left may be typed out. Filled line by line, it then moves nothing but a word that reaches past a
        // line's end, once, to the next line.
        foreach (var (start, end) in new LineBreaker(glyphs, style.Size, wrapWidth).Lines(isBalanced: style.Align == Centred))
        {
            var run = glyphs[start..end];
            // The largest glyph sets the line's height: scale 1.5 at size 36 with a line height of
            // 1.3 gives 70.2. An empty run counts as 1, so a blank line keeps its height.
            var tallest = run.Count == 0 ? 1 : run.Max(glyph => glyph.Scale);
            var fontSize = tallest * style.Size;
            lines.Add(new Line(run, run.Sum(glyph => glyph.Advance(style.Size)), fontSize, fontSize * style.LineHeight));
        }

        return new TextSprite(text, lines, style);
    }

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        using var font = Fonts.Create(style.Size);
        // All outlines go down before any face, so that the faces cover the inner half of each
        // stroke and no outline covers a neighbouring character.
        if (style.Outline.A > 0)
        {
            PaintLines(canvas, font, outlines: true);
        }

        PaintLines(canvas, font, outlines: false);
    }

    private void PaintLines(SKCanvas canvas, SKFont font, bool outlines)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = outlines, StrokeJoin = SKStrokeJoin.Round };
        var top = 0f;
        foreach (var line in lines)
        {
            var (x, middle) = ((Size.X - line.Width) * style.Align, top + (line.Height / 2));
            using var gradient = style.Gradient is { } colors && !outlines
                ? SkiaConversions.VerticalGradient(colors.Top, colors.Bottom, middle - (line.FontSize / 2), middle + (line.FontSize / 2))
                : null;
            foreach (var glyph in line.Glyphs)
            {
                var advance = glyph.Advance(style.Size);
                if (glyph.Picture is null)
                {
                    font.Size = style.Size * glyph.Scale;
                    paint.StrokeWidth = font.Size * OutlineWidth;
                    paint.Color = (outlines ? style.Outline : glyph.Color ?? style.Color).ToSkia();
                    // The paint is shared by all glyphs, and a shader overrides its colour, so it
                    // is cleared for a glyph that has a colour of its own.
                    paint.Shader = glyph.Color is null ? gradient : null;
                    // Taken from the line's font size, not the glyph's, so that small and large
                    // characters stand on one baseline.
                    var baseline = middle + (line.FontSize * BaselineDrop);
                    canvas.DrawText(char.ConvertFromUtf32(glyph.Character), x, baseline, SKTextAlign.Left, font, paint);
                }
                else if (!outlines)
                {
                    canvas.Save();
                    // A picture is a square as wide as its advance, centred on the line's middle:
                    // at size 36 and scale 1, its side is 45.
                    canvas.Translate(x, middle - (advance / 2));
                    glyph.Picture.Paint(canvas, new Vector2(advance));
                    canvas.Restore();
                }

                x += advance;
            }

            top += line.Height;
        }
    }

    private sealed record Line(List<Glyph> Glyphs, float Width, float FontSize, float Height);
}
