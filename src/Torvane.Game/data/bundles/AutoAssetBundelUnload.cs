namespace Torvane;

/// <summary>Marks the node that is in charge of unloading bundles. Bundles are only unloaded on request, so it has no work.</summary>
public class AutoAssetBundelUnload : Component
{
    public static readonly Dictionary<string, AssetBundle> TmpAssetBundle = [];

    public static AutoAssetBundelUnload? Instance;

    protected override void OnCreated() => Instance = this;
}
