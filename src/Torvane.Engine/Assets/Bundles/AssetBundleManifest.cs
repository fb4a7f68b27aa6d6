namespace Torvane.Engine;

/// <summary>The "manifest.json" of a bundle.</summary>
public sealed record AssetBundleManifest
{
    /// <summary>The name under which a bundle hands out its own manifest.</summary>
    public const string AssetName = "AssetBundleManifest";

    /// <summary>The entries of the zip that are assets.</summary>
    public IReadOnlyList<string> Files { get; init; } = [];

    /// <summary>In a server's index bundle: every bundle of the server, with those that it directly depends on.</summary>
    public OrderedDictionary<string, string[]> Bundles { get; init; } = [];
}
