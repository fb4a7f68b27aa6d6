using System.Text;

namespace Torvane;

/// <summary>Reads a text asset into lines, in the encoding that the "PCFontType" preference selects.</summary>
public static class FileLoader
{
    private const string EncodingPreference = "PCFontType";
    private const int Utf8Choice = 1;

    /// <summary>
    /// The lines of a table, empty ones kept. A line ends with CRLF, or with a line feed alone outside double quotes, so that a
    /// table saved with either ending reads the same and a quoted cell keeps its line feeds. A text without content fails, as a
    /// table that silently read as empty would leave the game without its rows.
    /// </summary>
    public static async Task<string[]> LoadFileLinesAsync(string filePath)
    {
        var encoding = EncodingOf(Preferences.GetInt(EncodingPreference, Utf8Choice));
        var handle = await UIHelper.loadT<TextAsset>(filePath);
        var asset = handle.Result ?? throw new FileNotFoundException($"There is no text at the address '{filePath}'.");
        var text = encoding.GetString(asset.Bytes);
        UIHelper.ReleaseInstance(handle);
        return text.Length > 0 ? SplitLines(text) : throw new InvalidDataException($"The text at the address '{filePath}' is empty.");
    }

    private static string[] SplitLines(string text)
    {
        List<string> lines = [];
        var (start, inQuotes) = (0, false);
        for (var i = 0; i < text.Length; i++)
        {
            inQuotes ^= text[i] == '"';
            var endsWithReturn = text[i] == '\r' && i + 1 < text.Length && text[i + 1] == '\n';
            if (endsWithReturn || (text[i] == '\n' && !inQuotes))
            {
                lines.Add(text[start..i]);
                i += endsWithReturn ? 1 : 0;
                (start, inQuotes) = (i + 1, false);
            }
        }

        lines.Add(text[start..]);
        return [.. lines];
    }

    private static Encoding EncodingOf(int choice) => choice switch
    {
        0 => CodePagesEncodingProvider.Instance.GetEncoding("GB2312")!,
        Utf8Choice => Encoding.UTF8,
#pragma warning disable SYSLIB0001 // UTF-7 is unsafe for outside input; this only ever decodes the game's own tables.
        2 => new UTF7Encoding(),
#pragma warning restore SYSLIB0001
        3 => Encoding.UTF32,
        4 => Encoding.Unicode,
        5 => Encoding.ASCII,
        _ => Encoding.Default,
    };
}
