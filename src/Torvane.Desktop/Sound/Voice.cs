using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvane.Desktop;

/// <summary>The audible side of one <see cref="Playback"/>.</summary>
internal abstract class Voice(Playback playback) : IDisposable
{
    private const float SlowestPitch = 0.05f;

    private bool isHeld;

    protected Playback Playback => playback;

    protected abstract AudioStream Stream { get; }

    /// <summary>Applies the playback's state. False once there is nothing more to hear.</summary>
    public bool Follow(bool suspended)
    {
        // Pitch 0 (an effect at time scale 0) stands still; the mixer cannot resample to it.
        var hold = suspended || playback.IsPaused || playback.Source.Pitch < SlowestPitch;
        if (hold && !isHeld)
        {
            Raylib.PauseAudioStream(Stream);
        }
        else if (isHeld && !hold)
        {
            Raylib.ResumeAudioStream(Stream);
        }

        isHeld = hold;
        if (playback.IsStopped || hold)
        {
            return !playback.IsStopped;
        }

        Raylib.SetAudioStreamVolume(Stream, playback.Source.Volume);
        Raylib.SetAudioStreamPitch(Stream, playback.Source.Pitch);
        return Feed();
    }

    public abstract void Dispose();

    /// <summary>Keeps the sound going. False when it has ended.</summary>
    protected abstract bool Feed();
}

/// <summary>Plays a decoded clip once, to its very end even if the engine's clock got there first.</summary>
internal sealed class SoundVoice : Voice
{
    private readonly Sound alias;

    public SoundVoice(Playback playback, Sound sound)
        : base(playback)
    {
        alias = Raylib.LoadSoundAlias(sound);
        Raylib.PlaySound(alias);
    }

    protected override AudioStream Stream => alias.Stream;

    public override void Dispose() => Raylib.UnloadSoundAlias(alias);

    protected override bool Feed() => Raylib.IsSoundPlaying(alias);
}

/// <summary>Decodes a looping clip as it plays.</summary>
internal sealed class StreamVoice : Voice
{
    private readonly Music music;

    /// <summary>The decoder reads the clip's bytes for as long as it lives.</summary>
    private GCHandle pin;

    public StreamVoice(Playback playback)
        : base(playback)
    {
        pin = GCHandle.Alloc(playback.Clip.Data, GCHandleType.Pinned);
        music = Raylib.LoadMusicStreamFromMemory(playback.Clip.Extension, playback.Clip.Data);
        Raylib.PlayMusicStream(music);
    }

    protected override AudioStream Stream => music.Stream;

    public override void Dispose()
    {
        Raylib.UnloadMusicStream(music);
        pin.Free();
    }

    protected override bool Feed()
    {
        Raylib.UpdateMusicStream(music);
        return !Playback.IsOver;
    }
}
