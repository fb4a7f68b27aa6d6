namespace Torvane.Engine;

/// <summary>Chinese breaks anywhere but before closing punctuation; a run of letters or digits stays whole if it can.</summary>
internal readonly struct LineBreaker(List<Glyph> glyphs, float size, float wrapWidth)
{
    private const string NeverFirst = "，。、；：！？）》」』”…,.;:!?)%";

    /// <summary>How many characters longer or shorter than its even share a line may be, in order to end with a clause.</summary>
    private const float ClauseSlack = 4;

    public int StartAfter(int end) => EndsParagraph(end) || glyphs[end].Character == ' ' ? end + 1 : end;

    /// <summary>Where a line ends that takes all it can.</summary>
    public int FullEnd(int start)
    {
        var (width, lastBreak, i) = (0f, start, start);
        for (; !EndsParagraph(i); i++)
        {
            lastBreak = i > start && MayBreakBefore(i) ? i : lastBreak;
            width += glyphs[i].Advance(size);
            if (width > wrapWidth + 0.01f && i > start)
            {
                return lastBreak > start ? lastBreak : i;
            }
        }

        return i;
    }

    /// <summary>Where a line ends that takes its even share of the paragraph, which needs no more lines for that.</summary>
    public int BalancedEnd(int start)
    {
        var fullEnd = FullEnd(start);
        if (EndsParagraph(fullEnd))
        {
            return fullEnd;
        }

        var lines = LinesFrom(start);
        var (best, leastMiss, excess) = (fullEnd, float.MaxValue, -WidthFrom(start) / lines);
        for (var end = start + 1; end <= fullEnd; end++)
        {
            excess += glyphs[end - 1].Advance(size);
            var miss = MathF.Abs(excess) - (IsClosing(end - 1) ? ClauseSlack * size : 0);
            if (miss <= leastMiss && MayBreakBefore(end) && LinesFrom(StartAfter(end)) < lines)
            {
                (best, leastMiss) = (end, miss);
            }
        }

        return best;
    }

    private int LinesFrom(int start)
    {
        var lines = 1;
        for (var end = FullEnd(start); !EndsParagraph(end); end = FullEnd(StartAfter(end)))
        {
            lines++;
        }

        return lines;
    }

    private float WidthFrom(int start)
    {
        var width = 0f;
        for (var i = start; !EndsParagraph(i); i++)
        {
            width += glyphs[i].Advance(size);
        }

        return width;
    }

    private bool EndsParagraph(int i) => i == glyphs.Count || glyphs[i].Character == '\n';

    private bool MayBreakBefore(int i) => !IsClosing(i) && !(IsWordPart(i) && IsWordPart(i - 1));

    private bool IsClosing(int i) => NeverFirst.Contains((char)glyphs[i].Character);

    private bool IsWordPart(int i) => glyphs[i].Character is > ' ' and < 128;
}
