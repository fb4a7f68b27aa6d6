namespace Torvane.Engine;

/// <summary>The process's sound output.</summary>
public static class Audio
{
    /// <summary>The device in use until the host installs a real one; tests ask it what plays.</summary>
    public static SilentAudioDevice Silent { get; } = new();

    public static IAudioDevice Device { get; set; } = Silent;
}
