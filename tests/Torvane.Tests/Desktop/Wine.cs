using System.Diagnostics;

namespace Torvane.Tests.DesktopTests;

/// <summary>A Windows of the test's own: a new Wine prefix that shows its windows on a display, gone with its processes when disposed.</summary>
internal sealed class Wine : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("torvane-wine-").FullName;
    private readonly (string Name, string Value)[] environment;

    /// <summary>Sets the prefix up, which Wine would do, with words on standard error, at the first program's start.</summary>
    public Wine(string display)
    {
        environment = [("WINEPREFIX", Path.Combine(folder, "prefix")), ("DISPLAY", display), .. Settings];
        Command.Run("wineboot", ["--init"], environment);
    }

    private static (string Name, string Value)[] Settings =>
    [
        ("WINEDEBUG", "-all"),

        // The machine has no sound card, which Wine's ALSA driver would say on standard error at every start. Wine's game controller
        // library runs a thread of its own, which now and then runs on into the library after the window library has unloaded it at
        // quit, and crashes; Windows' does not, and the game uses no controller. So neither library is loaded.
        ("WINEDLLOVERRIDES", "winealsa.drv,xinput1_4,xinput1_3,xinput9_1_0,xinput1_2,xinput1_1=d"),

        // With .NET's write-xor-execute, on by default, the program ends at once with an internal error under Wine, not on Windows.
        ("DOTNET_EnableWriteXorExecute", "0"),
    ];

    public Process Start(string program) => Command.Start("wine", [program], environment);

    /// <summary>Ends every process in the prefix, and waits until its server has gone, before the files go.</summary>
    public void Dispose()
    {
        foreach (var step in (string[])["--kill", "--wait"])
        {
            using var server = Command.Start("wineserver", [step], environment);
            Command.Finish(server);
        }

        Directory.Delete(folder, recursive: true);
    }
}
