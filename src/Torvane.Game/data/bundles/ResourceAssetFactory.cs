/*
 * Looks a sound up under the AudioPath prefix at each call; a missing clip is logged and returned
 * as null.
 */
namespace Torvane;

/// <summary>Takes sounds from the built-in resources.</summary>
public sealed class ResourceAssetFactory : IAssetFactory
{
    public const string AudioPath = "AudioClip/";

    public AudioClip? GetAudio(string name)
    {
        var clip = Resources.Load<AudioClip>(AudioPath + name);
        if (clip is null)
        {
            Log.Error($"加载{AudioPath}{name}出错");
        }

        return clip;
    }
}
