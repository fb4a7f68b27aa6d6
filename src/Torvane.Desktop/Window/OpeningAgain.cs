using System.Collections;
using System.Runtime.InteropServices;

namespace Torvane.Desktop;

/// <summary>
/// Now and then the window library gives up on a display that serves the next start, and it cannot try again itself: once it has
/// said so, it runs on into a crash. So on Linux, while the display still takes connections, the process starts itself again, as it
/// was started, a few times and a little later each time, before the start is refused.
/// </summary>
internal static class OpeningAgain
{
    private const string TriesVariable = "TORVANE_WINDOW_TRIES";
    private const int MostTries = 5;
    private static readonly TimeSpan FirstPause = TimeSpan.FromSeconds(0.25);

    /// <summary>How many times this process has tried to open its window, this one included.</summary>
    public static int Tries => int.TryParse(Environment.GetEnvironmentVariable(TriesVariable), out var tries) && tries > 0 ? tries : 1;

    /// <summary>Starts the process again after a pause, unless tries are used up or the display takes no connection.</summary>
    public static void TryAgain()
    {
        if (!OperatingSystem.IsLinux() || Tries >= MostTries || !DisplayAnswers())
        {
            return;
        }

        Thread.Sleep(FirstPause * (1 << (Tries - 1)));
        var arguments = File.ReadAllText("/proc/self/cmdline").Split('\0')[..^1];
        var environment = Environment.GetEnvironmentVariables().Cast<DictionaryEntry>()
            .Where(variable => (string)variable.Key != TriesVariable)
            .Select(variable => $"{variable.Key}={variable.Value}")
            .Append($"{TriesVariable}={Tries + 1}");

        // Returns only where it fails, and the start is then refused as it would have been.
        _ = execve("/proc/self/exe", [.. arguments, null], [.. environment, null]);
    }

    private static bool DisplayAnswers()
    {
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
            {
                return false;
            }

            _ = XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc")]
    private static extern int execve(string path, string?[] arguments, string?[] environment);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
