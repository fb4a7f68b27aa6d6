/*
 * Passes each lookup to the one AssetBundleManager, whose bundles are read when it is first asked
 * for.
 */
namespace Torvane;

/// <summary>Takes assets from the shipped bundles.</summary>
public sealed class LocalAssetFactory : IAssetFactory
{
    public AudioClip? GetAudio(string name) => AssetBundleManager.GetInstance().GetAudio(name);

    public Sprite? LoadTaskSprite(string name) => AssetBundleManager.GetInstance().LoadTaskSprite(name);
}
