namespace Torvane.Engine;

/// <summary>Makes no sound, but knows what would be heard.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private const int HistoryLength = 256;

    private readonly List<Playback> history = [];

    /// <summary>Everything still sounding and the latest playbacks that are over, oldest first.</summary>
    public IReadOnlyList<Playback> History => history;

    /// <summary>The names of the clips that sound now.</summary>
    public IEnumerable<string> Playing =>
        history.Where(playback => playback is { IsOver: false, IsPaused: false }).Select(playback => playback.Clip.Name);

    public void Start(Playback playback)
    {
        if (history.Count >= HistoryLength && history.FindIndex(old => old.IsOver) is >= 0 and var oldest)
        {
            history.RemoveAt(oldest);
        }

        history.Add(playback);
    }
}
