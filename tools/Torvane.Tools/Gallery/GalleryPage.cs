namespace Torvane.DevTools;

/// <summary>
/// One screen in one state: the save to start from, and the steps that lead there. Without a save, the engine alone runs.
/// </summary>
public sealed record GalleryPage(string Name, StartingSave? Save, Action<Driver> Show)
{
    public static IReadOnlyList<GalleryPage> All { get; } =
        [.. Discovery.CreateAll<IGallerySection>(typeof(GalleryPage).Assembly).SelectMany(section => section.Pages)];

    /// <summary>The game, played up to the moment that the page shows.</summary>
    public Driver Open()
    {
        var game = Save is null ? Driver.Empty() : Driver.Start(Save);
        try
        {
            Show(game);
            return game;
        }
        catch
        {
            game.TakeErrors(game.Dispose);
            throw;
        }
    }
}
