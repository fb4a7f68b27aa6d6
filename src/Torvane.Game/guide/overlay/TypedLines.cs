using System.Text;

namespace Torvane;

/// <summary>
/// The lines of a dialog that is typed out, fixed from its first letter as the whole text will stand: no word jumps to the next line as
/// the letters after it come, and no last character waits there alone for the stop that keeps it company.
/// </summary>
internal sealed class TypedLines
{
    private readonly List<int> breaks = [];

    /// <summary>Lays the whole text out at the label's authored size, and sets the label in the size that the whole text takes.</summary>
    public TypedLines(Text label, string whole, float authoredSize)
    {
        label.FontSize = authoredSize;
        label.Value = whole;
        var (text, offset) = (RichText.Strip(whole), 0);
        foreach (var line in label.Lines.SkipLast(1))
        {
            offset += line.Length;
            if (offset < text.Length && text[offset] is ' ' or '\n')
            {
                offset++;
                if (text[offset - 1] == '\n')
                {
                    continue;
                }
            }

            breaks.Add(offset);
        }

        label.FontSize = label.LaidOutSize;
    }

    /// <summary>
    /// The pieces as far as they are shown, with a line break wherever a line of the whole text ends among them. Where a line ends in
    /// what is not shown yet, the shown text after it starts on the next line, as it will.
    /// </summary>
    public string Shown(IReadOnlyList<string> pieces, IReadOnlyList<string> shown)
    {
        var (result, at, next, pending) = (new StringBuilder(), 0, 0, false);
        for (var index = 0; index < pieces.Count; index++)
        {
            var (slot, length) = (shown[index], RichText.Strip(pieces[index]).Length);
            var seen = RichText.Strip(slot).Length;
            var written = 0;
            if (pending && seen > 0)
            {
                if (result.Length > 0 && result[^1] != '\n')
                {
                    result.Append('\n');
                }

                pending = false;
            }

            for (; next < breaks.Count && breaks[next] < at + length; next++)
            {
                var within = breaks[next] - at;
                if (within >= seen)
                {
                    pending = true;
                    continue;
                }

                var raw = RawIndex(slot, within);
                result.Append(slot, written, raw - written);
                written = raw;
                if (result.Length > 0 && result[^1] != '\n')
                {
                    result.Append('\n');
                }

                pending = false;
            }

            result.Append(slot, written, slot.Length - written);
            at += length;
        }

        return result.ToString();
    }

    /// <summary>Where in a text with tags the character at a place of its stripped text is.</summary>
    private static int RawIndex(string raw, int stripped)
    {
        var (index, count) = (0, 0);
        while (index < raw.Length)
        {
            var close = raw[index] == '<' ? raw.IndexOf('>', index) : -1;
            if (close > index && RichText.Strip(raw[index..(close + 1)]).Length == 0)
            {
                index = close + 1;
                continue;
            }

            if (count == stripped)
            {
                return index;
            }

            (index, count) = (index + 1, count + 1);
        }

        return raw.Length;
    }
}
