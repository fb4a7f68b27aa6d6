/*
 * Measures how fast the game starts, draws and plays, and prints the figures. With no argument,
 * Run works as a launcher: it starts this same program again for one part after another and passes
 * on the highest exit code. The named parts run in the process that was asked for them: start
 * times a further child process, headless plays matches without a window, and the entries of
 * Bench.Parts each get a Bench in an unpaced window. TimeStart and StartToMainScreen are the two
 * ends of one exchange, joined by a data folder and a line of output.
 */
using System.Diagnostics;
using Torvane.Desktop;
using Torvane.Templates;

namespace Torvane.DevTools;

internal sealed class BenchCommand : ICommand
{
    /// <summary>Makes this process the one whose start is timed.</summary>
    private const string StartOnly = "--start-only";

    private static readonly (int Width, int Height) WindowSize = (Screen.Width / 2, Screen.Height / 2);

    public string Name => "bench";

    public string Usage => $"[start|frames|panels|memory|idle [{Bench.MinutesOption} N]|headless]: measures speed and memory in a real "
        + "window (with no display, use xvfb-run -a); idle is the resident memory and processor time of a club left alone for N minutes "
        + "(60) of frames";

    public int Run(string[] args)
    {
        switch (args)
        {
            case []:
                // Max calls RunApart for one part at a time, so parts never compete for the
                // processor, and a failed part does not stop those after it. Exit codes 0, 2, 0
                // give 2.
                return ((string[])["start", .. Bench.Parts.Keys, "headless"]).Max(RunApart);
            case ["start"]:
                Console.WriteLine($"process start to a main screen that takes clicks: {TimeStart().TotalSeconds:F2} s");
                return 0;
            case ["headless"]:
                Console.WriteLine($"game time without a window, playing matches: {HeadlessSpeed():F0} times real time");
                return 0;
            case [StartOnly, var folder]:
                return StartToMainScreen(folder);
            case [var part, .. var options] when Bench.Parts.TryGetValue(part, out var play):
                return RunInWindow(play, options);
            default:
                Console.Error.WriteLine($"usage: ./tools.sh {Name} {Usage}");
                return 2;
        }
    }

    private static ProcessStartInfo Again(params string[] args) => new("dotnet", [typeof(Bench).Assembly.Location, "bench", .. args]);

    private static int RunApart(string part)
    {
        using var child = Process.Start(Again(part))!;
        child.WaitForExit();
        return child.ExitCode;
    }

    private static double HeadlessSpeed()
    {
        // The clock starts only after the driver has, so loading is left out. Twenty matches that
        // take 3600 s of game time in 12 s of real time give 300.
        const int Matches = 20;
        using var game = Driver.Start(Saves.Established.And(_ => GameHelper.Level = 0));
        var (watch, began) = (Stopwatch.StartNew(), Time.RealNow);
        for (var match = 0; match < Matches; match++)
        {
            game.StartMatch();
            game.PlayMatchToEnd();
            game.LeaveResult();
        }

        return (Time.RealNow - began) / watch.Elapsed.TotalSeconds;
    }

    private static int RunInWindow(Action<Bench> part, string[] options)
    {
        var window = new GameWindow { Size = WindowSize, IsPaced = false };
        return window.RunScript(() => part(new Bench(window, options)));
    }

    private static TimeSpan TimeStart()
    {
        using var data = new HeadlessHost();
        // The child works in the data folder of this host, which must therefore stay undisposed
        // until the child has exited.
        var start = Again(StartOnly, data.DataFolder);
        start.RedirectStandardOutput = true;
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        // Blocks until the child's first line, whatever it says, so the child must print nothing
        // before its main screen is up. A null means that its output ended without a line.
        _ = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game did not reach its main screen.");
        // Read before the wait below, so that the child's shutdown is not counted.
        var elapsed = watch.Elapsed;
        child.WaitForExit();
        return elapsed;
    }

    private static int StartToMainScreen(string folder) => new GameWindow
    {
        Size = WindowSize,
        FrameShown = () =>
        {
            // Finding the main screen is not enough: the loading scene must be gone and no scene
            // change under way, or the time would end before a player could click.
            if (Scenes.Named(SceneNames.Loading) is null && Scenes.FindFirst<TorvaneMain>() is not null && !Scenes.IsChanging)
            {
                Console.WriteLine("ready");
                App.Quit();
            }
        },
    }.Run(() =>
    {
        MainLoop.Start(new DesktopHost(folder), GameContent.CreateCatalogue());
        Scenes.LoadFirst(GameContent.FirstScene);
    });
}
