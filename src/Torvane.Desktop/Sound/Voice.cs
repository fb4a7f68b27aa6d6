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
