namespace Torvane.Engine;

/// <summary>A source of rewarded videos. Listeners are called on the main loop, and the verdict comes before the close.</summary>
public interface IAdvertProvider
{
    AdvertVideoOption VideoOption { get; }

    /// <summary>The advert shown last.</summary>
    AdvertDetails Shown { get; }

    void Load(AdvertRequest request, IAdvertLoadListener listener);

    /// <summary>Shows the advert that was loaded last.</summary>
    void Show(IAdvertShowListener listener);
}
