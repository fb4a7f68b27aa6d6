using System.Text.RegularExpressions;

namespace Torvane;

/// <summary>The shared library of general functions. This file: cutting and joining texts.</summary>
public static partial class CommonFunction
{
    private const string RecordAssignment = " = ";

    /// <summary>Reads a record such as <c>{{a = 1},{b = 2}}</c>. Malformed entries are skipped.</summary>
    public static Dictionary<string, string> StringToDictionary(string text)
    {
        const int OuterBraces = 2;
        var map = new Dictionary<string, string>();
        var pieces = text.Split("},{");
        for (var i = 0; i < pieces.Length; i++)
        {
            var assignment = pieces[i].IndexOf(RecordAssignment, StringComparison.Ordinal);
            var keyStart = i == 0 ? OuterBraces : 0;
            if (assignment <= 0 || assignment < keyStart)
            {
                continue;
            }

            var value = pieces[i][(assignment + RecordAssignment.Length)..];
            if (i == pieces.Length - 1)
            {
                // After a carriage return the cut leaves one of the closing braces behind.
                value = value[..Math.Max(value.Length - OuterBraces, 0)].Replace("}", "");
            }

            map[pieces[i][keyStart..assignment]] = value;
        }

        return map;
    }

    public static string DictionaryToString(IReadOnlyDictionary<string, string>? map) =>
        map is null ? "" : "{" + string.Join(',', map.Select(entry => "{" + entry.Key + RecordAssignment + entry.Value + "}")) + "}";

    public static List<string> SplitFromStringList(string? text, string separator) => SplitArrayFromStringList(text, [separator]);

    /// <summary>Splits at the first separator, every piece at the second, and so on.</summary>
    public static List<string> SplitArrayFromStringList(string? text, string[] separators)
    {
        List<string> pieces = string.IsNullOrEmpty(text) ? [] : [text];
        foreach (var separator in separators)
        {
            pieces = [.. pieces.SelectMany(piece => piece.Split(separator))];
        }

        return pieces;
    }

    /// <summary>Reads texts of the form <c>key=value</c>, skipping those without a key.</summary>
    public static Dictionary<string, string> ArrayToDictionaryFormstring(string[]? assignments)
    {
        var map = new Dictionary<string, string>();
        foreach (var text in assignments ?? [])
        {
            if (ReadAssignment(text) is var (key, value))
            {
                map[key] = value;
            }
        }

        return map;
    }

    public static void ResolveKeyValue(string? text, out string key, out string value) =>
        (key, value) = ReadAssignment(text ?? "") ?? (text ?? "", "");

    public static List<string> ResolveStringToList(string text, string left, string right) =>
        ResolveStringToListRef(text, left, right, out _);

    /// <summary>The texts between single-character tags, and what is left after the last of them.</summary>
    public static List<string> ResolveStringToListRef(string text, string left, string right, out string rest) =>
        CutGroups(text, t => (t.IndexOf(left, StringComparison.Ordinal), t.IndexOf(right, StringComparison.Ordinal)), out rest);

    public static int FindBigLeft(string text) => text.IndexOf('{');

    public static int FindBigRight(string text) => FindGroupEnd(text, '{', '}');

    public static int FindMidLeft(string text) => text.IndexOf('[');

    public static int FindMidRight(string text) => FindGroupEnd(text, '[', ']');

    /// <summary>The contents of the top-level brace groups.</summary>
    public static List<string> StringApBrackets(string text) => CutGroups(text, t => (FindBigLeft(t), FindBigRight(t)), out _);

    /// <summary>The contents of the brace groups inside the first brace group.</summary>
    public static List<string> StringApBrackets2(string text) => StringApBrackets(StringApBrackets(text).FirstOrDefault(""));

    /// <summary>The fields of one CSV line. A line without a comma is one field, quotes and all.</summary>
    public static List<string> ResolveCSV(string line)
    {
        List<string> fields = [];
        while (line.Contains(','))
        {
            var closingQuote = line[0] == '"' ? line.IndexOf('"', 1) : -1;
            var end = closingQuote > 0 ? closingQuote + 1 : line.IndexOf(',');
            fields.Add(closingQuote > 0 ? line[1..closingQuote] : line[..end]);
            line = line[Math.Min(end + 1, line.Length)..];
            if (line is ['"', _, ..] && line.IndexOf('"', 1) == line.Length - 1)
            {
                line = line[1..^1];
                break;
            }
        }

        fields.Add(line);
        return fields;
    }

    public static string ListIntToString(List<int> values) => string.Join('_', values);

    public static string ListFloatToString(List<float> values) => string.Join('_', values.Select(value => value.ToString("G7")));

    public static string BoolListToString(List<bool> values) => string.Concat(values.Select(value => value ? '1' : '0'));

    public static List<bool> StringToBoolList(string text) => [.. text.Select(c => c == '1')];

    public static string RemoveTerminate(string text) => text.EndsWith('\0') ? text[..^1] : text;

    /// <summary>Replaces every <c>\uXXXX</c> escape by its character.</summary>
    public static string Static_Unicode2String(string text) =>
        Regex.Replace(text, @"\\u([0-9a-f]{4})", match => $"{(char)Convert.ToUInt16(match.Groups[1].Value, 16)}", RegexOptions.IgnoreCase);

    /// <summary>The position of the bracket that closes the first group, or -1.</summary>
    internal static int FindGroupEnd(ReadOnlySpan<char> text, char open, char close)
    {
        var depth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == open)
            {
                depth++;
            }
            else if (text[i] == close && --depth <= 0)
            {
                return i == 0 ? -1 : i;
            }
        }

        return -1;
    }

    private static List<string> CutGroups(string text, Func<string, (int Left, int Right)> findGroup, out string rest)
    {
        List<string> groups = [];
        rest = text;
        while (findGroup(rest) is var (left, right) && left + 1 < right)
        {
            groups.Add(rest[(left + 1)..right]);
            rest = rest[(right + 1)..];
        }

        return groups;
    }

    private static (string Key, string Value)? ReadAssignment(string text) =>
        text.Replace(" ", "").Split('=', 2) is [{ Length: > 0 } key, var value] ? (key, value) : null;
}
