using System.Security.Cryptography;
using System.Text;

namespace Torvane.Engine;

/// <summary>Gets bundles from a server and keeps them in the data folder, by address and version. A failure gives null.</summary>
public static class BundleCache
{
    private const float TimeoutSeconds = 120;

    /// <summary>The most that a bundle may take when no list gives its size: several times all of the game's art and tables.</summary>
    private const long UnlistedBytes = 32L << 20;


    /// <summary>What a bundle may take beyond its listed size, for a list that is a little behind its server.</summary>
    private const long ListedMargin = 1L << 20;

    public static string Folder => Path.Combine(App.DataFolder, "Bundles");

    /// <summary>Downloads a bundle that has no version, and does not keep it.</summary>
    public static async Task<AssetBundle?> Fetch(string url) => Open(await Web.Get(url, UnlistedBytes, TimeoutSeconds));

    /// <summary>That version from the cache, or else from the server. It arrives in a later frame either way.</summary>
    public static async Task<AssetBundle?> Fetch(string url, uint version)
    {
        await Wait.NextFrame;
        return AssetBundle.FromFile(PathOf(url, version)) ?? await Download(url, version);
    }

    /// <summary>Asks the server whatever the cache holds, and keeps a sound answer as that version.</summary>
    /// <param name="listedBytes">The size that the server's list gives, which bounds the answer; 0 or less when none is known.</param>
    public static async Task<AssetBundle?> Download(string url, uint version, long listedBytes = 0)
    {
        var bound = listedBytes > 0 ? Math.Min(listedBytes + (listedBytes / 8) + ListedMargin, AssetBundle.MostBytes) : UnlistedBytes;
        var response = await Web.Get(url, bound, TimeoutSeconds);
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
