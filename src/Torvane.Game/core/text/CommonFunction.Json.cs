namespace Torvane;

public static partial class CommonFunction
{
    public static jsonValue ResolveJson(string text)
    {
        var tree = new jsonValue();
        tree.Resolve(text);
        return tree;
    }

    /// <summary>Every raw value by key, with spaces for its quotes; <paramref name="isList"/> learns which were bracketed.</summary>
    public static Dictionary<string, string> JsonStringToDictionaryAll(string text, Dictionary<string, bool> isList)
    {
        var values = new Dictionary<string, string>();
        foreach (var (key, value, isBracketed) in CutJsonPairs(text.Replace('"', ' '), notInKeys: "{}[] "))
        {
            values[key] = value;
            isList[key] = isBracketed;
        }

        return values;
    }

    /// <summary>The raw values by key, quotes and all, without the bracketed ones.</summary>
    public static Dictionary<string, string> JsonStringToDictionary(string text)
    {
        var values = new Dictionary<string, string>();
        foreach (var (key, value, _) in CutJsonPairs(text, notInKeys: "{} \"").Where(pair => !pair.IsBracketed))
        {
            values[key] = value;
        }

        return values;
    }

    private static IEnumerable<(string Key, string Value, bool IsBracketed)> CutJsonPairs(string text, string notInKeys)
    {
        while (text.IndexOf(':') is > 0 and var colon)
        {
            var key = string.Concat(text[..colon].Where(c => !notInKeys.Contains(c)));
            var start = colon + 1;
            var isBracketed = FindMidLeft(text) == start;
            var end = isBracketed ? JsonListEnd(text, start) : JsonValueEnd(text);
            yield return (key, text[start..Math.Max(start, end)], isBracketed);
            text = text[Math.Min(isBracketed ? end : end + 1, text.Length)..];
        }
    }

    // A list takes its closing bracket and the separator behind that with it.
    private static int JsonListEnd(string text, int start) =>
        FindMidRight(text) is var close && close > start ? Math.Min(close + 2, text.Length) : text.Length;

    // A comma too early to have a key, a colon and a value before it does not end a value.
    private static int JsonValueEnd(string text) => text.IndexOf(',') is > 2 and var comma ? comma : text.Length;
}
