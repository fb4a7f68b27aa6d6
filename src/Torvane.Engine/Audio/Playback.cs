namespace Torvane.Engine;

/// <summary>One sounding of a clip, from its start until it ends or is stopped.</summary>
public sealed class Playback
{
    internal Playback(AudioSource source, AudioClip clip, bool isOneShot)
    {
        Source = source;
        Clip = clip;
        IsOneShot = isOneShot;
    }

    /// <summary>Supplies the volume and the pitch.</summary>
    public AudioSource Source { get; }

    public AudioClip Clip { get; }

    public bool Loops => !IsOneShot && Source.Loop;

    /// <summary>Seconds of the clip played so far, counting through loops.</summary>
    public float Played { get; internal set; }

    public bool IsPaused { get; internal set; }

    /// <summary>Cut off before its end.</summary>
    public bool IsStopped { get; internal set; }

    public bool IsOver => IsStopped || (!Loops && Played >= Clip.Length);

    internal bool IsOneShot { get; }
}
