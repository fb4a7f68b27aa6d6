using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvane.Desktop;

/// <summary>The machine's audio output. Loops are streamed, to repeat without a gap; other clips are decoded once.</summary>
internal sealed class Speakers : IAudioDevice, IDisposable
{
    /// <summary>A third of a second a buffer: the music outlasts a long frame.</summary>
    private const int StreamBufferFrames = 16384;

    private readonly Dictionary<AudioClip, Sound> decoded = [];
    private readonly List<Playback> starting = [];
    private readonly List<Voice> voices = [];

    private Speakers()
    {
    }

    /// <summary>Null when the machine has no audio device.</summary>
    public static Speakers? Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    /// <summary>Takes effect in <see cref="Update"/>, by when the game has settled the source's loop, pitch and volume.</summary>
    public void Start(Playback playback) => starting.Add(playback);

    /// <summary>Once a frame. While <paramref name="suspended"/>, everything holds its place.</summary>
    public void Update(bool suspended)
    {
        foreach (var playback in starting)
        {
            if (!playback.IsStopped)
            {
                voices.Add(playback.Loops ? new StreamVoice(playback) : new SoundVoice(playback, Decode(playback.Clip)));
            }
        }

        starting.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].Follow(suspended))
            {
                voices[i].Dispose();
                voices.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Dispose());
        foreach (var sound in decoded.Values)
        {
            Raylib.UnloadSound(sound);
        }

        Raylib.CloseAudioDevice();
    }

    /// <summary>On a machine without a sound card, ALSA prints dozens of lines while each possible device is tried.</summary>
    private static unsafe void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa))
        {
            var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    private Sound Decode(AudioClip clip)
    {
        if (!decoded.TryGetValue(clip, out var sound))
        {
            var wave = Raylib.LoadWaveFromMemory(clip.Extension, clip.Data);
            decoded[clip] = sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }

        return sound;
    }
}
