using System.Collections;

namespace Torvane;

/// <summary>Loads every clip of one label at start-up and finds them by file name.</summary>
public sealed class soundAssetManager : Singleton<soundAssetManager>
{
    public const string path = "Assets/Audio/";
    public const string ShippedLabel = "Audio";

    public string? label = ShippedLabel;

    private readonly List<AudioClip?> audioClips = [];
    private readonly Dictionary<string, int> audioDic = [];

    /// <summary>Null for an unknown name, and until the clip has loaded.</summary>
    public AudioClip? GetAudioClip(string clip) => audioDic.TryGetValue(path + clip, out var index) ? audioClips[index] : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        StartRoutine(LoadClips());
    }

    private IEnumerator LoadClips()
    {
        if (string.IsNullOrEmpty(label))
        {
            yield break;
        }

        var locations = Assets.Locate(label);
        yield return locations;

        // Asked for together, so that the club's music is there by the time its screen shows.
        foreach (var load in locations.Result!.Select(Assets.Load<AudioClip>).ToList())
        {
            if (!load.IsDone)
            {
                yield return load;
            }

            audioDic[load.Address] = audioClips.Count;
            audioClips.Add(load.Result);
        }
    }
}
