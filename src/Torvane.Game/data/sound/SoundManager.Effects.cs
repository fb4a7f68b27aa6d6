namespace Torvane;

public sealed partial class SoundManager
{
    private readonly OrderedDictionary<int, List<AudioSource>> SoundEnableAudioSourceList = [];
    private readonly Dictionary<int, Action> SoundEffectCallBackList = [];

    /// <summary>The load that each starting effect waits for. Until it arrives the source counts as playing.</summary>
    private readonly Dictionary<AudioSource, LoadHandle> startingEffects = [];

    public bool SoundActive { get; private set; } = true;

    public float SoundVolume { get; private set; } = 1;

    /// <summary>Null when effects are off or the id is unknown. <paramref name="isReplace"/> cuts the id's earlier soundings off.</summary>
    public AudioSource? PlayAudioOnce(int ID, Action? callback = null, float pitch = 1, bool isReplace = false)
    {
        if (!SoundActive || !soundPathDic.TryGetValue(ID, out var address))
        {
            return null;
        }

        Log.Info("音频音效的resPath=" + address);
        SoundEnableAudioSourceList.TryAdd(ID, []);
        var sources = SoundEnableAudioSourceList[ID];
        if (isReplace)
        {
            sources.ForEach(Silence);
        }

        var source = GetAudioSource();
        (source.Pitch, source.Volume) = (pitch, SoundVolume);
        sources.Add(source);
        if (callback is not null)
        {
            SoundEffectCallBackList[ID] = callback;
        }

        startingEffects[source] = Assets.Load<AudioClip>(address).Then(load => StartEffect(source, load));
        return source;
    }

    public void PlayAudioLoop(int ID)
    {
        if (SoundEnableAudioSourceList.GetValueOrDefault(ID) is not { Count: > 0 })
        {
            PlayAudioOnce(ID)?.Loop = true;
        }
    }

    public void StopAudio(int ID)
    {
        if (SoundEnableAudioSourceList.TryGetValue(ID, out var sources))
        {
            sources.ForEach(Silence);
            RecycleFinished(ID, sources);
        }
    }

    public void SetSoundActive(bool flag)
    {
        if (flag != SoundActive)
        {
            EachEffect(flag ? source => source.Play() : Silence);
            SoundActive = flag;
        }
    }

    public void SetSoundVolume(float volume)
    {
        EachEffect(source => source.Volume = volume);
        SoundVolume = volume;
    }

    protected override void OnFrame()
    {
        // By index: an end callback may start another effect.
        for (var i = 0; i < SoundEnableAudioSourceList.Count; i++)
        {
            var (id, sources) = SoundEnableAudioSourceList.GetAt(i);
            RecycleFinished(id, sources);
        }
    }

    private void StartEffect(AudioSource source, LoadHandle<AudioClip> load)
    {
        if (startingEffects.GetValueOrDefault(source) == load)
        {
            startingEffects.Remove(source);
            source.Clip = load.Result;
            source.Play();
        }
    }

    private void RecycleFinished(int id, List<AudioSource> sources)
    {
        var before = sources.Count;
        for (var i = before - 1; i >= 0; i--)
        {
            if (!IsBusy(sources[i]))
            {
                RemoveAudioSource(sources[i]);
                sources.RemoveAt(i);
            }
        }

        if (sources.Count < before && SoundEffectCallBackList.Remove(id, out var onEnd))
        {
            onEnd();
        }
    }

    private bool IsBusy(AudioSource source) => source.IsPlaying || startingEffects.ContainsKey(source);

    private void Silence(AudioSource source)
    {
        startingEffects.Remove(source);
        StopAudioClip(source);
    }

    private void EachEffect(Action<AudioSource> action) =>
        SoundEnableAudioSourceList.Values.SelectMany(sources => sources).ToList().ForEach(action);
}
