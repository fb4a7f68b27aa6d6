/*
 * Builds lookup maps from two built-in index texts for the static getters to read.
 * InitConfigManager applies the first line's settings, then stores the resource and folder lines,
 * and last starts FetchDependencies, which fills ABDependencies once the server's manifest has
 * arrived. While an entry is absent, or there is no Instance, the getters return an empty
 * collection.
 */
using System.Collections;

namespace Torvane;

/// <summary>Reads the resource index at start-up: the load mode, the bundle server, the resources and their folders.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    /// <summary>The server's bundle whose manifest lists all the others.</summary>
    public const string IndexBundle = "k3dAssetBundle";

    public readonly Dictionary<string, bool> ConfigMark = [];

    /// <summary>The resource lines, by lower-cased id.</summary>
    public readonly Dictionary<string, Dictionary<string, string>> ResourcesTxt = [];

    /// <summary>What each bundle directly depends on. It fills some frames after start-up, and only in bundle mode.</summary>
    public readonly Dictionary<string, string[]> ABDependencies = [];

    public readonly Dictionary<string, ResolveResourcesFolderTxt> ResourcesFolderTxt = [];

    public static List<string> GetResourcesFolderByName(string name) =>
        Instance?.ResourcesFolderTxt.GetValueOrDefault(name)?.ItemName ?? [];

    public static string[] GetDependenciesByItem(string? item) =>
        item is null ? [] : Instance?.ABDependencies.GetValueOrDefault(item) ?? [];

    /// <summary>
    /// Ids are stored in lower case and this lookup does not convert, so the name has to be
    /// lower-cased already.
    /// </summary>
    public static Dictionary<string, string> GetResourcesTxtByName(string name) => Instance?.ResourcesTxt.GetValueOrDefault(name) ?? [];

    public static List<string> GetAllResourcesFormName() => Instance?.ResourcesTxt.Keys.ToList() ?? [];

    public void InitConfigManager()
    {
        var lines = IndexText.Read(InitResourceTxt.Const_Resources);
        // The first line holds settings, not a resource. It has to be applied before
        // FetchDependencies starts, since that reads the load mode and the server URL.
        ApplySettings(lines[0]);
        foreach (var (id, line) in lines.Skip(1).WithIds())
        {
            // Assigning by key lets a later line with the same id replace the earlier one, where
            // Add would throw.
            ResourcesTxt[id.ToLowerInvariant()] = line;
        }

        foreach (var (id, line) in IndexText.Read("ResourcesFolder").WithIds())
        {
            ResourcesFolderTxt[id] = new ResolveResourcesFolderTxt(line);
        }

        LaunchScript.MyStartRoutine(FetchDependencies());
    }

    private static void ApplySettings(Dictionary<string, string> settings)
    {
        if (settings.TryGetValue("LoadMode", out var mode))
        {
            // Any value but exactly "Resources" selects bundles; without the setting the mode
            // stays as it was.
            LoadVo.loadMode = mode == nameof(LoadMode.Resources) ? LoadMode.Resources : LoadMode.AssetBundle;
        }

        // A chosen URL ends in exactly one slash, because IndexBundle is appended directly; the
        // index's own URL is used as written.
        LoadVo.ServerURL = Settings.Current.BundleServerUrl is { Length: > 0 } chosen
            ? chosen.TrimEnd('/') + "/"
            : settings.GetValueOrDefault("ServerURL", LoadVo.ServerURL);
    }

    private IEnumerator FetchDependencies()
    {
        if (LoadVo.loadMode == LoadMode.Resources)
        {
            yield break;
        }

        var request = BundleCache.Fetch(LoadVo.ServerURL + IndexBundle);
        // Yields until the task has completed, so that reading Result below does not block the
        // frame.
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result?.Load<AssetBundleManifest>(AssetBundleManifest.AssetName) is not { } manifest)
        {
            Log.Warning("The server gave no bundle manifest, so bundles load without their dependencies.");
            yield break;
        }

        foreach (var (bundle, dependencies) in manifest.Bundles)
        {
            ABDependencies[bundle] = dependencies;
        }
    }
}
