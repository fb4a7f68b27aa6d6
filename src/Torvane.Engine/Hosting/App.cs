namespace Torvane.Engine;

/// <summary>The running application: its host, its folders and the way out.</summary>
public static class App
{
    private static readonly CancellationTokenSource LifetimeSource = new();
    private static IHost? host;

    public static IHost Host
    {
        get => host ?? throw new InvalidOperationException("The main loop has not been started.");
        internal set => host = value;
    }

    public static string DataFolder => Host.DataFolder;

    /// <summary>The shipped tables, art and sound, beside the program.</summary>
    public static string AssetFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Frames a second that the host aims for; zero or less leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool QuitRequested { get; private set; }

    /// <summary>Cancelled when the application ends. Background threads stop on it.</summary>
    public static CancellationToken Lifetime => LifetimeSource.Token;

    /// <summary>Raised on a pause, after the components' callbacks and before the stores commit.</summary>
    public static Signal Pausing { get; } = new();

    /// <summary>Raised on a quit, after the components' callbacks and before the stores commit.</summary>
    public static Signal Quitting { get; } = new();

    /// <summary>
    /// Raised when the player asked to close the window while the newest progress could not be saved. The window stays open: the game
    /// lets the player choose, and calls <see cref="Quit"/> to end all the same.
    /// </summary>
    public static Signal CloseHeld { get; } = new();

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void EndLifetime() => LifetimeSource.Cancel();
}
