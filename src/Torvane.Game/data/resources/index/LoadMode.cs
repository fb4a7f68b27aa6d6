namespace Torvane;

/// <summary>Where resources come from: the game's own files, or bundles on a server.</summary>
public enum LoadMode
{
    Resources,
    AssetBundle,
}
