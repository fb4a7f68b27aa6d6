using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Torvane.Desktop;

/// <summary>Seconds that run on while the system sleeps, and that setting the clock does not move.</summary>
internal static class RealTime
{
    // Stopwatch stands still during sleep on these two systems; these are their clocks that do not.
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    public static double Now =>
        !OperatingSystem.IsWindows() && clock_gettime(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic, out var time) == 0
            ? time.Seconds + (time.Nanoseconds * 1e-9)
            : (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Reading time);

    private readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
