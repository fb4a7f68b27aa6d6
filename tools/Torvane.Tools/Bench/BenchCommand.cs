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

    public string Usage => "[--only NAME]: measures frames, memory and start-up in a real window (without a display, use xvfb-run -a)";

    public int Run(string[] args)
    {
        if (args is [StartOnly, var folder])
        {
            return StartToMainScreen(folder);
        }

        var only = args.Text("--only");
        if (only is null or "start")
        {
            Console.WriteLine($"process start to a main screen that takes clicks: {TimeStart().TotalSeconds:F2} s");
        }

        var bench = new Bench();
        using var script = bench.Script(only).GetEnumerator();
        var window = new GameWindow
        {
            Size = WindowSize,
            IsPaced = false,
            Frame = _ => bench.Frame(),
            FrameShown = timing =>
            {
                bench.Record(timing);
                if (!script.MoveNext())
                {
                    App.Quit();
                }
            },
        };
        var exitCode = window.Run(() => script.MoveNext());
        bench.CleanUp();
        return exitCode;
    }

    private static TimeSpan TimeStart()
    {
        using var data = new HeadlessHost();
        var watch = Stopwatch.StartNew();
        string[] arguments = [typeof(BenchCommand).Assembly.Location, "bench", StartOnly, data.DataFolder];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        _ = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game did not reach its main screen.");
        var elapsed = watch.Elapsed;
        child.WaitForExit();
        return elapsed;
    }

    private static int StartToMainScreen(string folder) => new GameWindow
    {
        Size = WindowSize,
        FrameShown = _ =>
        {
            if (Scenes.Named(SceneNames.Loading) is null && Scenes.FindFirst<TorvaneMain>() is not null)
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
