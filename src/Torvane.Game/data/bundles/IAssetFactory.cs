namespace Torvane;

/// <summary>A source of sounds by name.</summary>
public interface IAssetFactory
{
    AudioClip? GetAudio(string name);
}
