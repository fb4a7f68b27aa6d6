namespace Torvane.Desktop;

/// <summary>The real clock, time zone and chance, with the data in a folder of the user's.</summary>
public sealed class DesktopHost(string dataFolder) : IHost
{
    private const string FolderVariable = "TORVANE_DATA_DIR";

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;

    public int Seed { get; } = Random.Shared.Next();

    public string DataFolder => dataFolder;

    /// <summary>On the folder that TORVANE_DATA_DIR names, or else on "Torvane" in the system's place for application data.</summary>
    public static DesktopHost Create()
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var chosen = Environment.GetEnvironmentVariable(FolderVariable);
        var folder = Path.GetFullPath(string.IsNullOrEmpty(chosen) ? Path.Combine(userData, "Torvane") : chosen);
        try
        {
            Directory.CreateDirectory(folder);
            return new DesktopHost(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot create {folder} ({error.Message}) Set {FolderVariable} to a folder that can be written.");
        }
    }
}
