namespace Torvane.DevTools;

internal sealed class RosterPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("mainScene_UIHero", Saves.Established, game => game.Tap("Btn_Player")),
    ];
}
