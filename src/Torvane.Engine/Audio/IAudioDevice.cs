namespace Torvane.Engine;

/// <summary>Where sound goes. The engine keeps time for every playback itself, so the game behaves alike on any device.</summary>
public interface IAudioDevice
{
    /// <summary>The playback has begun. From here on the device follows its state until it is over.</summary>
    void Start(Playback playback);
}
