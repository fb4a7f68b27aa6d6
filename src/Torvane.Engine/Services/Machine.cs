using System.Runtime.InteropServices;

namespace Torvane.Engine;

/// <summary>What reports say about this machine and build. None of it identifies the player.</summary>
public static class Machine
{
    /// <summary>Random, made on first use and kept in the data folder.</summary>
    public static string DeviceId => field ??= LoadOrCreateId();

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string AppVersion => typeof(Machine).Assembly.GetName().Version!.ToString(3);

    /// <summary>The accelerometer, in g. It stays zero unless the host has one to report.</summary>
    public static Vector3 Acceleration { get; set; }

    private static string LoadOrCreateId()
    {
        var path = Path.Combine(App.DataFolder, "device-id");

        // Not from Rng: the first start would then roll other dice than a later start with the same seed.
        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
            {
                return stored.ToString("N");
            }

            File.WriteAllText(path, id);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id will not be kept: {error.Message}");
        }

        return id;
    }
}
