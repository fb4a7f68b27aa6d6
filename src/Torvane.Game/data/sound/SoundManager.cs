using System.Collections;

namespace Torvane;

/// <summary>Music and effects by the ids of the sound table, on pooled sources, with switches and volumes of its own.</summary>
public sealed partial class SoundManager : Component
{
    public const string TableAddress = "OtherData/音效对应表.csv";

    private const string ClipFolder = "Atlas/Audio/";
    private const int FileColumn = 3;

    private static SoundManager? instance;

    private readonly Dictionary<int, string> soundPathDic = [];
    private readonly Dictionary<int, AudioSource> MusicEnableAudioSourceList = [];
    private readonly List<AudioSource> DisabelAudioSourceList = [];

    /// <summary>The load that each starting track waits for; a track stopped meanwhile is no longer here.</summary>
    private readonly Dictionary<int, LoadHandle> startingMusic = [];

    public static SoundManager Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                instance = Node.Create("SoundManager").Add<SoundManager>();
                instance.Node.KeepAcrossScenes();
            }

            return instance;
        }
    }

    public bool MusicActive { get; private set; } = true;

    public float MusicVolume { get; private set; } = 1;

    /// <summary>The id of the track started last, or 0.</summary>
    public int currentMusic { get; private set; }

    public static void StopAudioClip(AudioSource source)
    {
        source.Stop();
        source.Clip = null;
    }

    /// <summary>Starts reading the sound table. The two music tracks take the ids after its last line.</summary>
    public async void CachedCsvFile()
    {
        var lines = await CsvLoader.LoadCsvFileList(TableAddress);
        var last = 0;
        foreach (var cells in lines.Skip(1))
        {
            if (int.TryParse(cells[0], out last))
            {
                soundPathDic.Add(last, ClipFolder + cells[FileColumn]);
            }
        }

        soundPathDic.Add(last + 1, ClipFolder + SoundType.music_TCBGM);
        soundPathDic.Add(last + 2, ClipFolder + SoundType.music_TCBM);
    }

    public async Task<AudioClip?> GetAudio(string FillName) => (await UIHelper.loadT<AudioClip>(FillName)).Result;

    /// <summary>A routine for the caller to run.</summary>
    public IEnumerator PlayMusic(int ID)
    {
        if (!MusicActive || MusicEnableAudioSourceList.ContainsKey(ID) || !soundPathDic.TryGetValue(ID, out var address))
        {
            yield break;
        }

        currentMusic = ID;
        var load = Assets.Load<AudioClip>(address);
        startingMusic[ID] = load;
        yield return load;

        // Stopped or asked for again while it loaded: starting now would leave a loop that nothing can stop.
        if (startingMusic.GetValueOrDefault(ID) != load)
        {
            yield break;
        }

        startingMusic.Remove(ID);
        var source = GetAudioSource();
        (source.Clip, source.Volume, source.Loop) = (load.Result, MusicVolume, true);
        MusicEnableAudioSourceList[ID] = source;
        source.Play();
    }

    public void StopMusic(int ID)
    {
        if (startingMusic.Remove(ID))
        {
            currentMusic = 0;
        }

        if (MusicEnableAudioSourceList.Remove(ID, out var source))
        {
            StopAudioClip(source);
            RemoveAudioSource(source);
            currentMusic = 0;
        }
    }

    public void SwitchMusic(int ID)
    {
        if (currentMusic != 0 && currentMusic != ID)
        {
            StopMusic(currentMusic);
        }

        StartRoutine(PlayMusic(ID));
    }

    public void PlayOrPauseMusic(bool play) => EachMusic(play ? source => source.Play() : source => source.Pause());

    public void SetMusicActive(bool flag)
    {
        if (flag != MusicActive)
        {
            EachMusic(flag ? source => source.Play() : source => source.Stop());
            MusicActive = flag;
        }
    }

    public void SetMusicVolume(float volume)
    {
        EachMusic(source => source.Volume = volume);
        MusicVolume = volume;
    }

    /// <summary>A free source, reset, or else a new one.</summary>
    public AudioSource GetAudioSource()
    {
        if (DisabelAudioSourceList is not [var source, ..])
        {
            return Node.Add<AudioSource>();
        }

        DisabelAudioSourceList.RemoveAt(0);
        StopAudioClip(source);
        (source.Loop, source.Volume, source.Pitch) = (false, 1, 1);
        return source;
    }

    /// <summary>Frees the source, unless it is playing.</summary>
    public void RemoveAudioSource(AudioSource? source)
    {
        if (source.IsAlive() && !IsBusy(source))
        {
            StopAudioClip(source);
            DisabelAudioSourceList.Add(source);
        }
    }

    private void EachMusic(Action<AudioSource> action) => MusicEnableAudioSourceList.Values.ToList().ForEach(action);
}
