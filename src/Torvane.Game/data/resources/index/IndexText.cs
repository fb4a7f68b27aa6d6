namespace Torvane;

/// <summary>The text of the resource index: one key/value record a line.</summary>
public static class IndexText
{
    /// <summary>The records of a built-in text asset, which has to be there.</summary>
    public static List<Dictionary<string, string>> Read(string textAsset) => Parse(Resources.Require<TextAsset>(textAsset).Text);

    public static List<Dictionary<string, string>> Parse(string text) => [.. text.Split('\n').Select(CommonFunction.StringToDictionary)];

    /// <summary>The records that have an "id", each with that id as written.</summary>
    public static IEnumerable<(string Id, Dictionary<string, string> Line)> WithIds(this IEnumerable<Dictionary<string, string>> lines) =>
        lines.Where(line => line.ContainsKey("id")).Select(line => (line["id"], line));
}
