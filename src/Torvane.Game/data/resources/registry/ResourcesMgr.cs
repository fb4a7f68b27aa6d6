/*
 * Serves a single shared instance, created at the first GetInstance, whose loads all go through
 * LoadResource and its cache. LoadAsset adds an Instantiate on top, so the cache holds the
 * template and callers get copies.
 */
namespace Torvane.GameFrameWork;

/// <summary>A plain loader of built-in resources by path, with a cache that each call may opt into.</summary>
public sealed class ResourcesMgr
{
    private static ResourcesMgr? instance;

    private readonly Dictionary<string, object> ht = [];

    public static ResourcesMgr GetInstance() => instance ??= new ResourcesMgr();

    public T? LoadResource<T>(string path, bool isCatch)
        where T : class
    {
        if (ht.TryGetValue(path, out var cached))
        {
            // The key is the path without the type: a path cached as a Sprite and then asked for
            // as a Node gives null, with no error logged here.
            return cached as T;
        }

        var asset = Resources.Load<T>(path);
        if (asset is null)
        {
            Log.Error(GetType() + "/GetInstance()/TResource 提取的资源找不到，请检查。 path=" + path);
        }
        else if (isCatch)
        {
            // A missing asset is not cached, so the next call tries the path again.
            ht[path] = asset;
        }

        return asset;
    }

    public T? LoadAssetBundle<T>(string path, bool isCatch)
        where T : class => LoadResource<T>(path, isCatch);

    /// <summary>A new instance of a template.</summary>
    public Node? LoadAsset(string path, bool isCatch)
    {
        var copy = LoadAssetBundle<Node>(path, isCatch)?.Instantiate();
        if (copy is null)
        {
            Log.Error(GetType() + "/LoadAsset()/克隆资源不成功，请检查。 path=" + path);
        }

        return copy;
    }

    public void clearAllCatch() => ht.Clear();
}
