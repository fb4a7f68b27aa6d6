using System.Diagnostics;
using SkiaSharp;

namespace Torvane.Tests.DesktopTests;

/// <summary>The real program in its window.</summary>
internal sealed class RunningGame : IDisposable
{
    private const int Columns = 27;
    private const int Rows = 48;
    private const int ChannelTolerance = 40;

    private readonly VirtualDisplay display;

    public RunningGame(string program, VirtualDisplay display, string dataFolder)
    {
        this.display = display;
        Process = Start(program, display.Name, dataFolder);
        Window = long.Parse(display.Xdotool("search --sync --onlyvisible --name ^Torvane$"));
    }

    public Process Process { get; }

    public long Window { get; }

    /// <summary>Where the game's picture is on the display.</summary>
    private Rect PictureArea
    {
        get
        {
            var window = display.Xdotool($"getwindowgeometry --shell {Window}").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            var area = Renderer.Letterbox(window["WIDTH"], window["HEIGHT"]);
            return area with { X = area.X + window["X"], Y = area.Y + window["Y"] };
        }
    }

    /// <summary>
    /// Ctrl+C reaches the game as it would from a terminal, also when the tests run in the background, which ignores it and
    /// passes that on.
    /// </summary>
    public static Process Start(string program, string display, string dataFolder, params (string Name, string Value)[] environment) =>
        Command.Start(
            "env", ["--default-signal=INT", "dotnet", program], [("DISPLAY", display), ("TORVANE_DATA_DIR", dataFolder), .. environment]);

    /// <summary>The press and the release arrive together, within one frame.</summary>
    public void Click(Vector2 screenPoint)
    {
        var area = PictureArea;
        var at = area.Min + (screenPoint with { Y = Screen.Height - screenPoint.Y } * area.Size / Screen.Size);
        display.Xdotool($"mousemove {(int)at.X} {(int)at.Y} click 1");
    }

    /// <summary>The share of a coarse grid of cells in which the window differs from a picture.</summary>
    public double DifferenceFrom(byte[] png)
    {
        var area = PictureArea;
        using var expected = SKBitmap.Decode(png);
        using var shown = display.Picture(SKRectI.Create((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height));
        return Sample(expected).Zip(Sample(shown), Differ).Average(differs => differs ? 1.0 : 0);
    }

    public void Dispose()
    {
        Process.Kill();
        Process.Dispose();
    }

    private static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > ChannelTolerance;

    /// <summary>The mean colour of each cell: single pixels of fine line art differ between two sizes of one picture.</summary>
    private static SKColor[] Sample(SKBitmap picture)
    {
        using var cells = picture.Resize(new SKSizeI(Columns, Rows), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return cells.Pixels;
    }
}
