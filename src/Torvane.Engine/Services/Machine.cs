using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Torvane.Engine;

/// <summary>What is known about this machine and build. None of it identifies the player.</summary>
public static class Machine
{
    private const string PowerSupplies = "/sys/class/power_supply";

    public const string DeviceIdFile = "device-id";

    /// <summary>The id takes 32 characters; a file far larger is damage.</summary>
    private const long DeviceIdMostBytes = 1024;

    /// <summary>Random, made on first use and kept in the data folder.</summary>
    public static string DeviceId => field ??= LoadOrCreateId();

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string AppVersion => typeof(Machine).Assembly.GetName().Version!.ToString(3);

    /// <summary>The accelerometer, in g. It stays zero unless the host has one to report.</summary>
    public static Vector3 Acceleration { get; set; }

    /// <summary>The charge from 0 to 1; -1 without a battery, and on systems that do not list theirs as a file.</summary>
    public static float BatteryLevel =>
        (Directory.Exists(PowerSupplies) ? Directory.GetDirectories(PowerSupplies, "BAT*") : [])
        .Select(battery => Path.Combine(battery, "capacity")).FirstOrDefault(File.Exists) is { } file
        && int.TryParse(File.ReadAllText(file), out var percent) ? percent / 100f : -1;

    /// <summary>Whether a carrier's data network is the only one connected.</summary>
    public static bool IsOnMobileData
    {
        get
        {
            var kinds = NetworkInterface.GetAllNetworkInterfaces().Where(link => link.OperationalStatus == OperationalStatus.Up)
                .Select(link => link.NetworkInterfaceType).Where(kind => kind != NetworkInterfaceType.Loopback).ToList();
            return kinds.Count > 0 && kinds.TrueForAll(kind => kind is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2);
        }
    }

    /// <summary>The engine neither films nor records, so it never asks for access and is never granted any.</summary>
    public static bool IsAuthorized(UserAuthorization access) => false;

    private static string LoadOrCreateId()
    {
        var path = Path.Combine(App.DataFolder, DeviceIdFile);

        // Not from Rng: the first start would then roll other dice than a later start with the same seed.
        var id = Guid.NewGuid().ToString("N");
        try
        {
            var text = File.Exists(path) ? BoundedFile.ReadText(path, DeviceIdMostBytes) : "";
            if (text is null)
            {
                Log.Error($"Cannot read {path}; it is set aside as {DeviceIdFile}.damaged-N, and a new id is made: {BoundedFile.TooLarge(path, DeviceIdMostBytes)}");
                DamagedFile.SetAside(path);
            }
            else if (Guid.TryParse(text, out var stored))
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
