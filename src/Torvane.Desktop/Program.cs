using Torvane.Templates;

namespace Torvane.Desktop;

/// <summary>Opens the window and starts the game in it.</summary>
internal static class Program
{
    private static int Main() => new GameWindow().Run(StartGame);

    private static void StartGame()
    {
        try
        {
            MainLoop.Start(DesktopHost.Create(), GameContent.CreateCatalogue());
        }
        catch (Exception error) when (error is AlreadyRunningException or UnreadableSaveException or InvalidDataException)
        {
            throw new StartupException(error.Message);
        }

        OfferSettingsFile();
        Scenes.LoadFirst(GameContent.FirstScene);
    }

    /// <summary>Leaves a file with the defaults for whoever goes looking for the settings.</summary>
    private static void OfferSettingsFile()
    {
        try
        {
            if (!File.Exists(SettingsFile.Location))
            {
                SettingsFile.Write(SettingsFile.Location, Settings.Current);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {SettingsFile.Location}: {error.Message}");
        }
    }
}
