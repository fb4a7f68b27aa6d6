namespace Torvane.Engine;

/// <summary>Hears how the loading of an advert goes. Only a cached advert can be shown.</summary>
public interface IAdvertLoadListener
{
    void OnLoaded();

    void OnCached();

    void OnLoadError(int code, string message);
}
