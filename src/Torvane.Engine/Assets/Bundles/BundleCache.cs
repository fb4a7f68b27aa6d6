using System.Security.Cryptography;
using System.Text;

namespace Torvane.Engine;

/// <summary>Gets bundles from a server and keeps them in the data folder, by address and version. A failure gives null.</summary>
public static class BundleCache
{
    private const float TimeoutSeconds = 120;

    public static string Folder => Path.Combine(App.DataFolder, "Bundles");

    /// <summary>Downloads a bundle that has no version, and does not keep it.</summary>
    public static async Task<AssetBundle?> Fetch(string url) => Open(await Web.Get(url, TimeoutSeconds));

    /// <summary>That version from the cache, or else from the server. It arrives in a later frame either way.</summary>
    public static async Task<AssetBundle?> Fetch(string url, uint version)
    {
        await Wait.NextFrame;
        return AssetBundle.FromFile(PathOf(url, version)) ?? await Download(url, version);
    }

    /// <summary>Asks the server whatever the cache holds, and keeps a sound answer as that version.</summary>
    public static async Task<AssetBundle?> Download(string url, uint version)
    {
        var response = await Web.Get(url, TimeoutSeconds);
        return Open(response) is { } bundle && Store(PathOf(url, version), response.Bytes) ? bundle : null;
    }

    /// <summary>The file is named by a hash, so that nothing a server says can choose a path.</summary>
    private static string PathOf(string url, uint version) =>
        Path.Combine(Folder, $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)))}-{version}.zip");

    private static AssetBundle? Open(WebResponse response) => response.Succeeded ? AssetBundle.FromBytes(response.Bytes) : null;

    private static bool Store(string path, byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            File.WriteAllBytes(path, bytes);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A bundle cannot be kept: {error.Message}");
            return false;
        }
    }
}
