using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Torvane.Engine;

/// <summary>
/// A zip of pictures (.svg), sounds (.wav, .ogg) and texts with a manifest. An asset is named after its file, without the extension.
/// It holds data only and is read in memory, so no name inside it ever becomes a path.
/// </summary>
public sealed class AssetBundle
{
    private const string ManifestFile = "manifest.json";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    private readonly List<(string Name, object Asset)> assets = [];

    private AssetBundle(ZipArchive zip)
    {
        var manifest = JsonSerializer.Deserialize<AssetBundleManifest>(Read(zip, ManifestFile), Json)
            ?? throw new InvalidDataException("The bundle's manifest is empty.");
        assets.Add((AssetBundleManifest.AssetName, manifest));
        foreach (string file in manifest.Files)
        {
            byte[] bytes = Read(zip, file);
            string name = Path.GetFileNameWithoutExtension(file);
            assets.Add((name, Decode(name, Path.GetExtension(file), bytes)));
        }
    }

    /// <summary>Null when the bytes are not a sound bundle.</summary>
    public static AssetBundle? FromBytes(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes));
            return new AssetBundle(zip);
        }
        catch (Exception error) when (error is InvalidDataException or JsonException or ArgumentException or FormatException)
        {
            Log.Warning($"A bundle cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>The most that a bundle may take, whatever a list says; a file larger is no bundle, and is not read.</summary>
    public const long MostBytes = 256L << 20;

    /// <summary>Null when there is no sound bundle at the path.</summary>
    public static AssetBundle? FromFile(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        if (BoundedFile.Read(path, MostBytes) is { } bytes)
        {
            return FromBytes(bytes);
        }

        Log.Warning($"A bundle cannot be read: {BoundedFile.TooLarge(path, MostBytes)}");
        return null;
    }

    /// <summary>The asset of that name, in any letter case.</summary>
    public T? Load<T>(string name)
        where T : class =>
        assets.Where(entry => entry.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Select(entry => entry.Asset).OfType<T>()
            .FirstOrDefault();

    public List<T> LoadAll<T>() => [.. assets.Select(entry => entry.Asset).OfType<T>()];

    /// <summary>Lets go of the content. Assets that were loaded stay usable.</summary>
    public void Unload() => assets.Clear();

    private static object Decode(string name, string extension, byte[] bytes) => extension switch
    {
        ".svg" => Sprite.FromSvg(name, Encoding.UTF8.GetString(bytes)),
        ".wav" or ".ogg" => new AudioClip(name, extension, bytes),
        _ => new TextAsset(bytes),
    };

    private static byte[] Read(ZipArchive zip, string file)
    {
        using var source = (zip.GetEntry(file) ?? throw new InvalidDataException($"The bundle lacks '{file}'.")).Open();
        using var content = new MemoryStream();
        source.CopyTo(content);
        return content.ToArray();
    }
}
