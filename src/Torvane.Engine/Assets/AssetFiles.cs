namespace Torvane.Engine;

/// <summary>Maps addresses, which keep their given spelling, to the files of the asset folder.</summary>
[ProcessCache]
public static class AssetFiles
{
    // Looking an address up in a listing, instead of opening it as a path, keeps it inside the folder and exact in case.
    private static readonly HashSet<string> Listing =
    [
        .. (Directory.Exists(App.AssetFolder) ? Directory.EnumerateFiles(App.AssetFolder, "*", SearchOption.AllDirectories) : [])
            .Select(path => Path.GetRelativePath(App.AssetFolder, path).Replace('\\', '/')),
    ];

    private static readonly Dictionary<string, object> Decoded = [];

    /// <summary>Every shipped file, relative to the asset folder.</summary>
    public static IEnumerable<string> All => Listing.Order(StringComparer.Ordinal);

    internal static object? Find(Type type, string address)
    {
        var stem = Path.ChangeExtension(address, null);
        var name = Path.GetFileName(stem);
        if (type.IsAssignableFrom(typeof(Sprite)) && Existing($"art/{stem}.svg") is { } picture)
        {
            return Decode(picture, path => Sprite.FromSvg(name, File.ReadAllText(path)));
        }

        if (type.IsAssignableFrom(typeof(TextAsset))
            && Existing($"tables/{address}", $"tables/{address}.csv", $"text/{address}", $"text/{address}.txt") is { } text)
        {
            return Decode(text, path => new TextAsset(File.ReadAllBytes(path)));
        }

        if (type.IsAssignableFrom(typeof(AudioClip)) && address.Contains("Audio")
            && Existing($"audio/{name}.wav", $"audio/{name}.ogg") is { } sound)
        {
            return Decode(sound, path => AudioClip.FromFile(Path.GetFileName(address), path));
        }

        return null;
    }

    private static string? Existing(params string[] candidates) => candidates.FirstOrDefault(Listing.Contains);

    private static object Decode(string file, Func<string, object> decode)
    {
        if (!Decoded.TryGetValue(file, out var asset))
        {
            Decoded[file] = asset = decode(Path.Combine(App.AssetFolder, file));
        }

        return asset;
    }
}
