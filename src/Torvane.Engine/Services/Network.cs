using System.Net.NetworkInformation;

namespace Torvane.Engine;

/// <summary>Whether the game's services can be reached. Cheap enough to ask every frame.</summary>
public static class Network
{
    private const long ProbeIntervalMilliseconds = 2000;

    private static volatile bool isMachineOnline = true;
    private static long nextProbe;

    /// <summary>Set by a test to stand in for the machine's state.</summary>
    public static bool? Override { get; set; }

    /// <summary>True while no host is set, since every service is then local; otherwise the machine's state.</summary>
    public static bool IsReachable => Override ?? (!Settings.Current.HasAnyHost || IsMachineOnline());

    private static bool IsMachineOnline()
    {
        if (Environment.TickCount64 >= nextProbe)
        {
            // Listing the interfaces can take longer than a frame.
            nextProbe = Environment.TickCount64 + ProbeIntervalMilliseconds;
            Task.Run(() => isMachineOnline = NetworkInterface.GetIsNetworkAvailable());
        }

        return isMachineOnline;
    }
}
