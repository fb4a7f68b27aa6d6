namespace Torvane.Engine;

/// <summary>
/// Chooses where lines end. Chinese has no spaces, so every gap between two characters is a place to break, at a price: a gap
/// after a pause in the sentence costs nothing; one that splits a known word, a highlighted phrase or a number from its unit, or
/// leaves a single character cut off from the rest of its clause, costs much; and a gap before closing or after opening punctuation,
/// or inside a run of letters and digits, is taken only when a line has no other. A line that starts at the left is filled, giving up
/// a few characters for a cheaper gap; a centred text is balanced over as few lines as it needs.
/// </summary>
internal sealed class LineBreaker
{
    private const string NeverFirst = "，。、；：！？）》」』】〉”’…·,.;:!?)]}%";
    private const string NeverLast = "（《「『【〈“‘([{";

    /// <summary>A dash or an ellipsis is two characters that stay on one line.</summary>
    private const string Doubled = "—…";

    /// <summary>A highlighted run this long or shorter is a term that reads as one.</summary>
    private const int LongestHighlight = 8;

    // The prices of a gap, in the same units as a character given up at the end of a filled line.
    private const float Free = 0, Plain = 10, Mixed = 6, Split = 40, Stranded = 25, Cut = 300, Never = 10_000;
    private const float PerCharacterGivenUp = 3;

    /// <summary>The price of one more line in a centred text, and of a line whose room is unused, per font size squared.</summary>
    private const float PerLine = 100, PerUnusedSquared = 0.5f;

    private readonly List<Glyph> glyphs;
    private readonly float size;
    private readonly float wrapWidth;
    private readonly float[] widthBefore;
    private readonly float[] wordPrices;

    /// <summary>Whether lines are balanced. A filled text may be typed out, and its end is then no end of a clause.</summary>
    private bool isBalanced;

    public LineBreaker(List<Glyph> glyphs, float size, float wrapWidth)
    {
        (this.glyphs, this.size, this.wrapWidth) = (glyphs, size, wrapWidth);
        widthBefore = new float[glyphs.Count + 1];
        for (var i = 0; i < glyphs.Count; i++)
        {
            widthBefore[i + 1] = widthBefore[i] + glyphs[i].Advance(size);
        }

        wordPrices = float.IsFinite(wrapWidth) ? KeptWords.Prices(glyphs, Cut, Split) : [];
    }

    /// <summary>Each line as the range of its glyphs; a space or line break between two lines belongs to neither.</summary>
    public List<(int Start, int End)> Lines(bool isBalanced)
    {
        this.isBalanced = isBalanced;
        var lines = new List<(int, int)>();
        for (var start = 0; start <= glyphs.Count;)
        {
            var end = start;
            while (end < glyphs.Count && glyphs[end].Character != '\n')
            {
                end++;
            }

            lines.AddRange(isBalanced ? Balanced(start, end) : Filled(start, end));
            start = end + 1;
        }

        return lines;
    }

    private IEnumerable<(int, int)> Filled(int start, int end)
    {
        while (end - start > 1 && !Fits(start, end))
        {
            var (best, leastCost, overflow) = (-1, float.MaxValue, FirstOverflow(start, end));
            for (var gap = overflow; gap > start; gap--)
            {
                var cost = Cost(gap) + (PerCharacterGivenUp * (widthBefore[overflow] - widthBefore[gap]) / size);
                if (cost < leastCost)
                {
                    (best, leastCost) = (gap, cost);
                }
            }

            yield return (start, best);
            start = After(best);
        }

        yield return (start, end);
    }

    /// <summary>The layout of least total price, found over every way of breaking the paragraph.</summary>
    private List<(int, int)> Balanced(int start, int end)
    {
        if (Fits(start, end))
        {
            return [(start, end)];
        }

        // least[s] is the price of the paragraph's lines from one that starts at s on; next[s] is where that line ends.
        var (least, next) = (new float[end + 1], new int[end + 1]);
        for (var from = end - 1; from >= start; from--)
        {
            least[from] = float.MaxValue;
            for (var to = from + 1; to <= end && (to == from + 1 || Fits(from, to)); to++)
            {
                var unused = (wrapWidth - (widthBefore[to] - widthBefore[from])) / size;
                var cost = least[After(to)] + PerLine + (to == end ? 0 : Cost(to)) + (PerUnusedSquared * unused * unused);
                if (cost < least[from])
                {
                    (least[from], next[from]) = (cost, to);
                }
            }
        }

        var lines = new List<(int, int)>();
        for (var from = start; from < end; from = After(next[from]))
        {
            lines.Add((from, next[from]));
        }

        return lines;
    }

    /// <summary>Where the line after a break starts: a space at the break is dropped.</summary>
    private int After(int gap) => gap < glyphs.Count && glyphs[gap].Character == ' ' ? gap + 1 : gap;

    private bool Fits(int start, int end) => widthBefore[end] - widthBefore[start] <= wrapWidth + 0.01f;

    private int FirstOverflow(int start, int end)
    {
        var i = start + 1;
        while (i < end && Fits(start, i + 1))
        {
            i++;
        }

        return i;
    }

    /// <summary>The price of ending a line in front of glyph <paramref name="i"/>.</summary>
    private float Cost(int i)
    {
        var (before, after) = (glyphs[i - 1], glyphs[i]);
        if (after.Character == ' ')
        {
            return Free;
        }

        if (IsIn(NeverFirst, after) || IsIn(NeverLast, before) || before.Character == ' '
            || (IsInRun(before) && IsInRun(after)) || (IsIn(Doubled, before) && before.Character == after.Character))
        {
            return Never;
        }

        if (IsIn(NeverFirst, before) || IsIn(NeverLast, after))
        {
            return Free;
        }

        var cost = (IsInRun(before) || IsInRun(after) ? Mixed : Plain) + wordPrices[i];
        if (IsInHighlight(i) || IsNumberAndUnit(before, after))
        {
            cost += Split;
        }

        return cost + (IsAlone(i - 1, -1) || IsAlone(i, 1) ? Stranded : 0);
    }

    /// <summary>Whether the character at <paramref name="i"/> is cut off from the rest of its clause on that side.</summary>
    private bool IsAlone(int i, int side)
    {
        var beyond = i + side;
        var isEdge = beyond < 0 || beyond >= glyphs.Count || glyphs[beyond].Character == '\n';
        return IsCharacter(glyphs[i]) && (isEdge ? isBalanced || side < 0 : !IsCharacter(glyphs[beyond]));
    }

    private bool IsInHighlight(int i)
    {
        if (glyphs[i].Color is not { } color || glyphs[i - 1].Color != color)
        {
            return false;
        }

        var (first, last) = (i - 1, i);
        while (first > 0 && glyphs[first - 1].Color == color)
        {
            first--;
        }

        while (last + 1 < glyphs.Count && glyphs[last + 1].Color == color)
        {
            last++;
        }

        return last - first < LongestHighlight;
    }

    /// <summary>A number stays with the measure word after it, with 第 before it, and with the picture of what it counts.</summary>
    private static bool IsNumberAndUnit(Glyph before, Glyph after) =>
        (IsDigit(before) && after.Picture is null && !IsInRun(after)) || (before.Character == '第' && IsDigit(after))
        || (before.Picture is not null && IsDigit(after));

    private static bool IsDigit(Glyph glyph) => glyph is { Picture: null, Character: >= '0' and <= '9' };

    /// <summary>The sets hold characters of the first plane; one beyond it is never read as the one that its low half would be.</summary>
    private static bool IsIn(string set, Glyph glyph) => glyph.Picture is null && IsIn(set, glyph.Character);

    private static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);

    /// <summary>Letters and digits of the Latin alphabet stay together, and so do numbers like 1.5 or 10,000.</summary>
    private static bool IsInRun(Glyph glyph) => glyph.Picture is null && glyph.Character is > ' ' and < 128
        && (char.IsAsciiLetterOrDigit((char)glyph.Character) || glyph.Character is '.' or ',' or '+' or '-' or '\'' or '_');

    /// <summary>A character of a word, rather than a space, punctuation or a picture.</summary>
    private static bool IsCharacter(Glyph glyph) => glyph.Picture is null && glyph.Character > ' '
        && !IsIn(NeverFirst, glyph.Character) && !IsIn(NeverLast, glyph.Character) && !IsIn(Doubled, glyph.Character);
}
