using System.Text;

namespace Torvane;

/// <summary>Reads a text asset into lines, in the encoding that the "PCFontType" preference selects.</summary>
public static class FileLoader
{
    private const string EncodingPreference = "PCFontType";
    private const int Utf8Choice = 1;

    /// <summary>Lines end with CRLF only; a lone line feed is an ordinary character. Empty lines are kept.</summary>
    public static async Task<string[]> LoadFileLinesAsync(string filePath)
    {
        var encoding = EncodingOf(Preferences.GetInt(EncodingPreference, Utf8Choice));
        var handle = await UIHelper.loadT<TextAsset>(filePath);
        var asset = handle.Result ?? throw new FileNotFoundException($"There is no text at the address '{filePath}'.");
        var text = encoding.GetString(asset.Bytes);
        UIHelper.ReleaseInstance(handle);
        return text.Split("\r\n");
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
