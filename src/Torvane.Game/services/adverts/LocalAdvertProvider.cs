namespace Torvane;

/// <summary>Stands in for an advert network with a card of our own, so that every advert button works offline.</summary>
public sealed class LocalAdvertProvider : IAdvertProvider
{
    private const int MissingCardError = 1;

    private string unitCode = "";

    public AdvertVideoOption VideoOption { get; } = new(IsMuted: true);

    public AdvertDetails Shown => new("Local", "0", unitCode);

    public async void Load(AdvertRequest request, IAdvertLoadListener listener)
    {
        await Wait.NextFrame;
        unitCode = request.UnitCode;
        listener.OnLoaded();
        listener.OnCached();
    }

    public void Show(IAdvertShowListener listener)
    {
        if (Resources.Load<Node>(AdvertCard.Address) is not { } template)
        {
            listener.OnShowFailed(MissingCardError, $"{AdvertCard.Address} is missing");
            return;
        }

        var card = template.Instantiate();
        card.KeepAcrossScenes();
        card.Require<AdvertCard>().Play(listener);
    }
}
