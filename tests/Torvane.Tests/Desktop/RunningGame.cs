using System.Diagnostics;
using SkiaSharp;

namespace Torvane.Tests.DesktopTests;

/// <summary>The real program in its window.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>Animations and smoothed edges keep two pictures of one screen this far apart at most.</summary>
    public const double SameScreen = 0.15;

    /// <summary>In screen pixels: a whole screen is compared in coarse cells, an area in cells that tell one character from two.</summary>
    private const int ScreenCell = 40;
    private const int AreaCell = 12;
    private const int ChannelTolerance = 40;

    private readonly VirtualDisplay display;

    public RunningGame(string program, VirtualDisplay display, string dataFolder, params (string Name, string Value)[] environment)
        : this(display, Start(program, display.Name, dataFolder, environment))
    {
    }

    public RunningGame(VirtualDisplay display, Process process)
    {
        this.display = display;
        Process = process;
        Window = long.Parse(display.Xdotool("search --sync --onlyvisible --name ^Torvane$"));
    }

    public Process Process { get; }

    public long Window { get; }

    /// <summary>How wide the game's picture is in the window now, in pixels.</summary>
    public int PictureWidth => (int)PictureArea.Width;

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

    /// <summary>An area of a picture of the whole screen, or all of it, as cells to compare with <see cref="Look"/>.</summary>
    public static SKColor[] Cells(byte[] png, Rect? area = null)
    {
        using var picture = SKBitmap.Decode(png);
        return Sample(picture, new Rect(0, 0, picture.Width, picture.Height), area);
    }

    /// <summary>The share of cells that differ.</summary>
    public static double Difference(SKColor[] a, SKColor[] b) => a.Zip(b, Differ).Average(differs => differs ? 1.0 : 0);

    /// <summary>The press and the release arrive together, within one frame.</summary>
    public void Click(Vector2 screenPoint)
    {
        var at = OnDisplay(screenPoint);
        display.Xdotool($"mousemove {(int)at.X} {(int)at.Y} click 1");
    }

    /// <summary>Presses the button there, and holds it.</summary>
    public void Press(Vector2 screenPoint)
    {
        var at = OnDisplay(screenPoint);
        display.Xdotool($"mousemove {(int)at.X} {(int)at.Y} mousedown 1");
    }

    public void ReleaseButton() => display.Xdotool("mouseup 1");

    /// <summary>
    /// Waits until the display has shown that many new pictures. The game reads its input between two frames, so after two it has
    /// handled what was sent before; a third leaves the display server time to pass that on.
    /// </summary>
    public void AwaitNewPictures(int count = 3)
    {
        var last = display.FrameBuffer();
        for (var shown = 1; shown <= count; shown++)
        {
            Command.Until($"the display shows new picture {shown}", () => !display.FrameBuffer().AsSpan().SequenceEqual(last));
            last = display.FrameBuffer();
        }
    }

    /// <summary>What the window shows now, in the cells of <see cref="Cells"/>.</summary>
    public SKColor[] Look(Rect? area = null)
    {
        var picture = PictureArea;
        using var shown = display.Picture(SKRectI.Create((int)picture.X, (int)picture.Y, (int)picture.Width, (int)picture.Height));
        return Sample(shown, picture with { X = 0, Y = 0 }, area);
    }

    public double DifferenceFrom(byte[] png, Rect? area = null) => Difference(Cells(png, area), Look(area));

    /// <summary>
    /// The largest difference of a channel between what the window shows in an area and a picture of the screen taken at the size of
    /// the window's picture, pixel for pixel: a single pixel that a frame left behind shows here.
    /// </summary>
    public int LargestDifferenceFrom(byte[] png, Rect area)
    {
        using var expected = SKBitmap.Decode(png);
        var picture = PictureArea;
        Assert.Equal(expected.Width, (int)picture.Width);
        using var shown = display.Picture(SKRectI.Create((int)picture.X, (int)picture.Y, (int)picture.Width, (int)picture.Height));
        var scale = picture.Width / Screen.Width;
        var bounds = SKRectI.Round(SKRect.Create(area.X * scale, (Screen.Height - area.Max.Y) * scale, area.Width * scale, area.Height * scale));
        var largest = 0;
        for (var y = bounds.Top; y < bounds.Bottom; y++)
        {
            for (var x = bounds.Left; x < bounds.Right; x++)
            {
                var (a, b) = (expected.GetPixel(x, y), shown.GetPixel(x, y));
                largest = Math.Max(largest, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        }

        return largest;
    }

    /// <summary>
    /// Whether an area of the window is nearer to one of several states than to any other. Each state is one or more pictures of
    /// what the area may show then, as <see cref="Cells"/> of that area.
    /// </summary>
    public bool ShowsNearest(int state, IReadOnlyList<SKColor[][]> states, Rect area)
    {
        var shown = Look(area);
        var distances = states.Select(pictures => pictures.Min(cells => Difference(cells, shown))).ToList();
        return distances.Where((_, index) => index != state).All(distance => distances[state] < distance);
    }

    public void Dispose()
    {
        Process.Kill();
        Process.Dispose();
    }

    private Vector2 OnDisplay(Vector2 screenPoint)
    {
        var area = PictureArea;
        return area.Min + (screenPoint with { Y = Screen.Height - screenPoint.Y } * area.Size / Screen.Size);
    }

    private static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > ChannelTolerance;

    /// <summary>
    /// The mean colour of each cell of an area of the screen (y up), in a picture of the screen that fills a part of the bitmap:
    /// single pixels of fine line art differ between two sizes of one picture.
    /// </summary>
    private static SKColor[] Sample(SKBitmap bitmap, Rect picture, Rect? area)
    {
        var (part, cell) = area is { } given ? (given, AreaCell) : (new Rect(Vector2.Zero, Screen.Size), ScreenCell);
        var scale = picture.Size / Screen.Size;
        var topLeft = picture.Min + (new Vector2(part.X, Screen.Height - part.Max.Y) * scale);
        var bounds = SKRectI.Round(SKRect.Create(topLeft.X, topLeft.Y, part.Width * scale.X, part.Height * scale.Y));
        using var source = new SKBitmap();
        Assert.True(bitmap.ExtractSubset(source, bounds), $"{part} lies outside the picture.");
        var grid = new SKSizeI((int)MathF.Ceiling(part.Width / cell), (int)MathF.Ceiling(part.Height / cell));
        using var cells = source.Resize(grid, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return cells.Pixels;
    }
}
