using System.Text;

namespace Torvane.Engine;

/// <summary>
/// Words that a line splits only when it has no other choice. Chinese has no spaces to show where a word ends, so they are listed in
/// the built-in text <see cref="Address"/>, one word a line; a line that starts with # is a comment.
/// </summary>
[ProcessCache]
public static class KeptWords
{
    public const string Address = "KeptWords";

    private const string NoWord = "\uFFFC";

    private static readonly Lazy<(HashSet<string> Words, int Longest)> List = new(Load);

    /// <summary>The words of the list; empty when it is missing, which the content check does not allow.</summary>
    public static IReadOnlySet<string> Words => List.Value.Words;

    /// <summary>
    /// For each gap in front of a glyph, the price of breaking there: for each listed word that spans it, <paramref name="cut"/>
    /// when a single character of the word would be left on one side, else <paramref name="split"/>.
    /// </summary>
    internal static float[] Prices(List<Glyph> glyphs, float cut, float split)
    {
        var (prices, (words, longest)) = (new float[glyphs.Count + 1], List.Value);
        if (words.Count == 0)
        {
            return prices;
        }

        // A character beyond the first plane takes two places in the text, so each glyph's place is noted. A picture is part of no word.
        var (text, places) = (new StringBuilder(), new int[glyphs.Count + 1]);
        for (var i = 0; i < glyphs.Count; i++)
        {
            places[i] = text.Length;
            text.Append(glyphs[i].Picture is null && Rune.TryCreate(glyphs[i].Character, out var rune) ? rune.ToString() : NoWord);
        }

        places[glyphs.Count] = text.Length;
        var (all, lookup) = (text.ToString(), words.GetAlternateLookup<ReadOnlySpan<char>>());
        for (var start = 0; start < glyphs.Count - 1; start++)
        {
            for (var length = 2; length <= Math.Min(longest, glyphs.Count - start); length++)
            {
                if (lookup.Contains(all.AsSpan(places[start], places[start + length] - places[start])))
                {
                    for (var gap = start + 1; gap < start + length; gap++)
                    {
                        prices[gap] += Math.Min(gap - start, start + length - gap) == 1 ? cut : split;
                    }
                }
            }
        }

        return prices;
    }

    private static (HashSet<string>, int) Load()
    {
        var words = ((AssetFiles.Find(typeof(TextAsset), Address) as TextAsset)?.Text ?? "").Split('\n')
            .Select(line => line.Trim()).Where(line => line.EnumerateRunes().Skip(1).Any() && !line.StartsWith('#')).ToHashSet();
        if (words.Count == 0)
        {
            Log.Warning($"The built-in text {Address} lists no words: lines may break inside any word.");
        }

        return (words, words.Count == 0 ? 0 : words.Max(word => word.EnumerateRunes().Count()));
    }
}
