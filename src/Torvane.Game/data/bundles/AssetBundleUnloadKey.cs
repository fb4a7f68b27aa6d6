namespace Torvane;

/// <summary>A bundle, or none while its request is in flight, with the names that keep it loaded.</summary>
public sealed class AssetBundleUnloadKey(AssetBundle? assetBundle, string firstKey)
{
    private readonly List<string> keyList = [firstKey];

    public AssetBundle? AssetBundle { get; internal set; } = assetBundle;

    public void AddKey(string key)
    {
        if (!keyList.Contains(key))
        {
            keyList.Add(key);
        }
    }

    /// <summary>Takes a key away. When it was the last one, unloads the bundle and answers true.</summary>
    public bool CheckUnload(string key)
    {
        if (!keyList.Remove(key) || keyList.Count > 0)
        {
            return false;
        }

        AssetBundle?.Unload();
        return true;
    }
}
