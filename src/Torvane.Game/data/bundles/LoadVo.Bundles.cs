using System.Collections;

namespace Torvane;

// Loading an entry from its bundle, which all entries of that bundle share.
public sealed partial class LoadVo
{
    public static readonly Dictionary<string, AssetBundleUnloadKey> TmpAssetBundle = [];

    /// <summary>The bundles that were asked for when they were already there or on their way.</summary>
    public static readonly List<string> TmpmainAssetBundle = [];
    public static readonly Dictionary<string, List<LoadVo>> WaitAssetBundleComplete = [];

    public AssetBundle? assetBundle;
    public object? assetBundleObjcet;

    /// <summary>The load that waits for its bundle.</summary>
    public AssetBundle3Element? Element3;

    /// <summary>Lets go of every bundle that only this name kept loaded.</summary>
    public static void AssetBundleUnload(string name)
    {
        foreach (var (bundleName, record) in TmpAssetBundle)
        {
            if (record.CheckUnload(name))
            {
                TmpAssetBundle.Remove(bundleName);
            }
        }
    }

    /// <summary>A routine that gets the bundle's dependencies, then the bundle, and loads the named asset into this entry.</summary>
    public IEnumerator RequestAssetBundle(string name, string? folder, string assetBundleName)
    {
        var wanted = new AssetBundle3Element(name.ToLowerInvariant(), folder, assetBundleName.ToLowerInvariant());
        foreach (string dependency in ConfigManager.GetDependenciesByItem(wanted.assetBundleName))
        {
            if (TmpAssetBundle.TryGetValue(dependency, out var shared))
            {
                shared.AddKey(wanted.assetBundleName);
                continue;
            }

            yield return FetchBundle(dependency, wanted.assetBundleName, bundle =>
            {
                if (TmpmainAssetBundle.Remove(wanted.name))
                {
                    AssetBundleLoadAsset(bundle, wanted.name, folder);
                }
            });
        }

        if (TmpAssetBundle.TryGetValue(wanted.assetBundleName, out var known))
        {
            Share(known, wanted);
        }
        else
        {
            yield return FetchBundle(
                wanted.assetBundleName, wanted.assetBundleName, bundle => AssetBundleLoadAsset(bundle, wanted.name, folder));
        }
    }

    public void AssetBundleLoadAsset(AssetBundle? bundle, string name, string? folder)
    {
        if (bundle is null)
        {
            return;
        }

        _target = bundle.Load<object>(name);
        if (SwapTarget())
        {
            LoadManager.CompleteCallBack(name, folder);
        }
        else
        {
            LogFailure(name);
        }
    }

    /// <summary>Carries out the load that waited for its bundle, if there is one.</summary>
    public void AssetBundleCompleteLoading()
    {
        if (Element3 is { } waiting && TmpAssetBundle.TryGetValue(waiting.assetBundleName, out var record))
        {
            AssetBundleLoadAsset(record.AssetBundle, waiting.name, waiting.folder);
        }
    }

    private static IEnumerator FetchBundle(string bundleName, string holder, Action<AssetBundle> arrived)
    {
        var record = TmpAssetBundle[bundleName] = new AssetBundleUnloadKey(null, holder);
        var request = BundleCache.Fetch(ServerURL + bundleName, CheakAssetBundleVersion.Static_GetAssetBundleVersion(bundleName));
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result is not { } bundle)
        {
            // Left in the table it would count as in flight for ever, and no later request would try again.
            TmpAssetBundle.Remove(bundleName);
            LogFailure(bundleName);
            yield break;
        }

        record.AssetBundle = bundle;
        arrived(bundle);
        foreach (var entry in WaitAssetBundleComplete.GetValueOrDefault(bundleName)?.ToArray() ?? [])
        {
            entry.AssetBundleCompleteLoading();
        }
    }

    private void Share(AssetBundleUnloadKey known, AssetBundle3Element wanted)
    {
        if (known.AssetBundle is null)
        {
            Element3 = wanted;
            WaitAssetBundleComplete.TryAdd(wanted.assetBundleName, []);
            WaitAssetBundleComplete[wanted.assetBundleName].Add(this);
        }

        AssetBundleLoadAsset(known.AssetBundle, wanted.name, wanted.folder);
        if (!TmpmainAssetBundle.Contains(wanted.assetBundleName))
        {
            TmpmainAssetBundle.Add(wanted.assetBundleName);
        }
    }
}
