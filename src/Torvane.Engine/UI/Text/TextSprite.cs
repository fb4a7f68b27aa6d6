using SkiaSharp;

namespace Torvane.Engine;

/// <summary>A text broken into lines, as a picture.</summary>
public sealed class TextSprite : Sprite
{
    /// <summary>The side of an inline picture, in font sizes.</summary>
    internal const float PictureSize = 1.25f;

    private const float OutlineWidth = 0.2f;

    /// <summary>How far below a line's middle its baseline lies, in font sizes: this centres Chinese characters and digits.</summary>
    private const float BaselineDrop = 0.37f;

    private const string Pauses = "，。、；：！？";
    private const string NeverFirst = Pauses + "）》」』”…,.;:!?)%";

    /// <summary>In characters: a last line this short looks stranded, unless the column is narrow anyway.</summary>
    private const int LongestStub = 2, ShortestBalancedLine = 8;

    /// <summary>The part of its width that the line over a stub keeps when it has no pause to break at.</summary>
    private const float BalancedShare = 0.7f;

    private readonly List<Line> lines;
    private readonly TextStyle style;

    private TextSprite(string text, List<Line> lines, TextStyle style)
        : base(text, new Vector2(lines.Max(line => line.Width), lines.Sum(line => line.Height)))
    {
        this.lines = lines;
        this.style = style;
    }

    internal float FontSize => style.Size;

    internal override float Bleed => style.Size * OutlineWidth;

    internal override bool FitsAnySize => true;

    public static TextSprite Create(string text, TextStyle style, float wrapWidth = float.PositiveInfinity, bool readTags = true) =>
        Create(text, RichText.Parse(text, style.Size, readTags), style, wrapWidth);

    internal static TextSprite Create(string text, List<Glyph> glyphs, TextStyle style, float wrapWidth)
    {
        var lines = new List<Line>();
        for (var start = 0; start <= glyphs.Count;)
        {
            var end = LineEnd(glyphs, start, style.Size, wrapWidth);
            end = style.Align > 0 ? BalancedEnd(glyphs, start, end, style.Size, wrapWidth) : end;
            var run = glyphs[start..end];
            var tallest = run.Count == 0 ? 1 : run.Max(glyph => glyph.Scale);
            var fontSize = tallest * style.Size;
            lines.Add(new Line(run, run.Sum(glyph => glyph.Advance(style.Size)), fontSize, fontSize * style.LineHeight));
            start = end == glyphs.Count || glyphs[end].Character is '\n' or ' ' ? end + 1 : end;
        }

        return new TextSprite(text, lines, style);
    }

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        using var font = Fonts.Create(style.Size);
        if (style.Outline.A > 0)
        {
            PaintLines(canvas, font, outlines: true);
        }

        PaintLines(canvas, font, outlines: false);
    }

    /// <summary>Chinese breaks anywhere but before closing punctuation; a run of letters or digits stays whole if it can.</summary>
    private static int LineEnd(List<Glyph> glyphs, int start, float size, float wrapWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Count; i++)
        {
            var character = glyphs[i].Character;
            if (character == '\n')
            {
                return i;
            }

            if (i > start && !NeverFirst.Contains((char)character) && !(IsWordPart(character) && IsWordPart(glyphs[i - 1].Character)))
            {
                lastBreak = i;
            }

            width += glyphs[i].Advance(size);
            if (width > wrapWidth + 0.01f && i > start)
            {
                return lastBreak > start ? lastBreak : i;
            }
        }

        return glyphs.Count;

        static bool IsWordPart(int character) => character is > ' ' and < 128;
    }

    /// <summary>
    /// Ends a paragraph's last line but one at a pause, or else early enough to leave no stub. Not for text that starts at the left,
    /// which may be typed out and must not jump between lines.
    /// </summary>
    private static int BalancedEnd(List<Glyph> glyphs, int start, int end, float size, float wrapWidth)
    {
        var rest = glyphs.Skip(end).TakeWhile(glyph => glyph.Character != '\n').Count();
        if (rest == 0 || end - start < ShortestBalancedLine)
        {
            return end;
        }

        var afterPause = glyphs.FindLastIndex(end - 1, (end - start) / 2, glyph => Pauses.Contains((char)glyph.Character)) + 1;
        if (afterPause > 0 && LineEnd(glyphs, afterPause, size, wrapWidth) == end + rest)
        {
            return afterPause;
        }

        return rest > LongestStub ? end : LineEnd(glyphs, start, size, wrapWidth * BalancedShare);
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
                    paint.Shader = glyph.Color is null ? gradient : null;
                    var baseline = middle + (line.FontSize * BaselineDrop);
                    canvas.DrawText(char.ConvertFromUtf32(glyph.Character), x, baseline, SKTextAlign.Left, font, paint);
                }
                else if (!outlines)
                {
                    canvas.Save();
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
