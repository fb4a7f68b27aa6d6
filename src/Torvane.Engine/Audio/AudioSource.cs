namespace Torvane.Engine;

/// <summary>Plays its clip, and one-shot clips on top of it, in real time. Falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Playback> playbacks = [];
    private Playback? main;

    /// <summary>Assigning another clip stops the current one.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopMain();
                field = value;
            }
        }
    }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying => playbacks.Exists(static playback => playback is { IsOver: false, IsPaused: false });

    /// <summary>Plays <see cref="Clip"/> from its start, or carries on after <see cref="Pause"/>.</summary>
    public void Play()
    {
        if (main is not { IsPaused: true, IsOver: false })
        {
            StopMain();
            main = Begin(Clip, isOneShot: false);
        }

        playbacks.ForEach(static playback => playback.IsPaused = false);
    }

    public void PlayOneShot(AudioClip? clip) => Begin(clip, isOneShot: true);

    public void Pause() => playbacks.ForEach(static playback => playback.IsPaused = true);

    public void Stop()
    {
        playbacks.ForEach(static playback => playback.IsStopped = true);
        playbacks.Clear();
        main = null;
    }

    protected override void OnFrame()
    {
        foreach (var playback in playbacks)
        {
            playback.Played += playback.IsPaused ? 0 : Time.RealDelta * Math.Max(Pitch, 0);
        }

        playbacks.RemoveAll(static playback => playback.IsOver);
    }

    protected override void OnDisabled() => Stop();

    private Playback? Begin(AudioClip? clip, bool isOneShot)
    {
        if (clip is null)
        {
            return null;
        }

        var playback = new Playback(this, clip, isOneShot);
        playbacks.Add(playback);
        Audio.Device.Start(playback);
        return playback;
    }

    private void StopMain()
    {
        main?.IsStopped = true;
        main = null;
    }
}
