namespace Torvane.Engine;

/// <summary>
/// Words that a line splits only when it has no other choice. Chinese has no spaces to show where a word ends, so they are listed in
/// the built-in text <see cref="Address"/>, one word a line; a line that starts with # is a comment.
/// </summary>
[ProcessCache]
internal static class KeptWords
{
    public const string Address = "KeptWords";

    private static readonly Lazy<(HashSet<string> Words, int Longest)> List = new(Load);

    /// <summary>
    /// For each gap in front of a glyph, the price of breaking there: for each listed word that spans it, <paramref name="cut"/>
    /// when a single character of the word would be left on one side, else <paramref name="split"/>.
    /// </summary>
    public static float[] Prices(List<Glyph> glyphs, float cut, float split)
    {
        var (prices, (words, longest)) = (new float[glyphs.Count + 1], List.Value);
        if (words.Count == 0)
        {
            return prices;
        }

        // A picture, or a character beyond the first plane, is part of no listed word.
        var text = string.Concat(glyphs.Select(glyph =>
            glyph is { Picture: null, Character: <= char.MaxValue } ? (char)glyph.Character : ' '));
        var lookup = words.GetAlternateLookup<ReadOnlySpan<char>>();
        for (var start = 0; start < text.Length - 1; start++)
        {
            for (var length = 2; length <= Math.Min(longest, text.Length - start); length++)
            {
                if (lookup.Contains(text.AsSpan(start, length)))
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
            .Select(line => line.Trim()).Where(line => line.Length > 1 && !line.StartsWith('#')).ToHashSet();
        return (words, words.Count == 0 ? 0 : words.Max(word => word.Length));
    }
}
