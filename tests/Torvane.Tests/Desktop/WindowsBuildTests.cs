using System.Text.Json;
using SkiaSharp;

namespace Torvane.Tests.DesktopTests;

/// <summary>The Windows build, as Wine runs it on a virtual X display.</summary>
public sealed class WindowsBuildTests
{
    private static readonly string Artifacts = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../.."));

    /// <summary>
    /// The press and the release of each click reach the window together, between two frames: the window library alone would miss
    /// them, so the guide moves on only if the game hears the window's own messages. A press held while another window takes the
    /// focus is taken away at once, and its release clicks nothing.
    /// </summary>
    [LinuxFact]
    public void TheWindowsBuildHearsAQuickClickAndQuitsWhenItsWindowIsClosed()
    {
        var program = Publish("win-x64");
        using var rehearsal = Driver.Start(Saves.FirstStart);
        using var display = new VirtualDisplay();
        using var wine = new Wine(display.Name);
        using var game = new RunningGame(display, wine.Start(program));
        var (seen, line) = (game.PictureWidth, rehearsal.Find("dialogText").ScreenRect);
        var typing = TypeFirstLine(rehearsal, seen, line);
        var hint = rehearsal.Find("点击任意位置继续").ScreenRect.Center;
        rehearsal.Wait(Driver.SettleSeconds);
        rehearsal.TapAt(hint, settle: 1);
        SKColor[][][] lines = [.. typing.Append(Renderer.Capture(seen)).Select(picture => new[] { RunningGame.Cells(picture, line) })];
        var skip = rehearsal.Find("skipBtn").ScreenRect;
        var loose = RunningGame.Cells(Renderer.Capture(seen), skip);
        rehearsal.Hold(skip.Center);
        rehearsal.Wait(Driver.SettleSeconds);
        SKColor[][][] skipLooks = [[loose], [RunningGame.Cells(Renderer.Capture(seen), skip)]];
        var (typed, next) = (typing.Count - 1, typing.Count);
        Command.Until("the first screen shows", () => game.DifferenceFrom(typing[^1]) < RunningGame.SameScreen);
        Command.Until("the first guide line has been typed", () => game.ShowsNearest(typed, lines, line));

        // A click that comes with the last letter only finishes the line. The next one goes once the game has handled that click.
        for (var clicks = 0; game.ShowsNearest(typed, lines, line); clicks++)
        {
            Assert.True(clicks < 2, $"The guide stayed on its first line after {clicks} quick clicks.");
            game.Click(hint);
            game.AwaitNewPictures();
        }

        Command.Until("the second guide line shows", () => game.ShowsNearest(next, lines, line));

        // Without a window manager the focus follows the pointer until a window is given it.
        using (display.OpenWindow(out var other))
        {
            display.Xdotool($"windowfocus --sync {game.Window}");
            game.Press(skip.Center);
            Command.Until("the skip button looks pressed", () => game.ShowsNearest(1, skipLooks, skip));
            display.Xdotool($"windowfocus --sync {other}");
            Command.Until("the press has gone with the focus", () => game.ShowsNearest(0, skipLooks, skip));
            game.ReleaseButton();
            game.AwaitNewPictures();
            Assert.True(game.ShowsNearest(next, lines, line), "A press taken away by another window still skipped the guide.");
        }

        display.AskToClose(game.Window);
        Assert.Equal((0, ""), Command.Finish(game.Process));
    }

    /// <summary>
    /// A build for another system goes to folders of its own. In this machine's, the plain publish for Windows took this machine's
    /// code compiled ahead of time, which Windows cannot load, and left this machine's build a Windows one.
    /// </summary>
    [Fact]
    public void ABuildForAnotherSystemKeepsFoldersOfItsOwn()
    {
        var project = Path.Combine(Artifacts, "../src/Torvane.Desktop");
        var here = Folders(project);
        var windows = Folders(project, "-p:RuntimeIdentifier=win-x64");
        Assert.Equal(Path.Combine(Artifacts, "bin/Torvane.Desktop/release/"), here[0]);
        Assert.Empty(here.Intersect(windows));
    }

    /// <summary>Where the project's build puts what it compiles, and the program.</summary>
    private static string[] Folders(string project, params string[] options)
    {
        string[] names = ["OutDir", "IntermediateOutputPath"];
        string[] asked = ["msbuild", project, "-p:Configuration=Release", .. options, .. names.Select(name => $"-getProperty:{name}")];
        var said = Command.Run("dotnet", asked);
        var properties = JsonDocument.Parse(said).RootElement.GetProperty("Properties");
        return [.. names.Select(name => Path.GetFullPath(properties.GetProperty(name).GetString()!))];
    }

    /// <summary>A folder that runs on a machine of that kind without .NET installed, built apart from this machine's build.</summary>
    private static string Publish(string runtime)
    {
        var (project, output) = (Path.Combine(Artifacts, "../src/Torvane.Desktop"), Path.Combine(Artifacts, runtime));
        string[] options = ["--runtime", runtime, "--self-contained", "--artifacts-path", output, "--disable-build-servers"];
        Command.Run(Command.BuildPatience, "dotnet", ["publish", project, .. options, "-o", Path.Combine(output, "published")]);
        return Path.Combine(output, "published", "Torvane.Desktop.exe");
    }

    /// <summary>
    /// Pictures the first guide line at each letter as it is typed, in a picture of that width, each looking other than the one before
    /// it in the line's place; the last is the whole line.
    /// </summary>
    private static List<byte[]> TypeFirstLine(Driver rehearsal, int width, Rect line)
    {
        var text = rehearsal.Find("dialogText").Get<Text>()!;
        var (pictures, shown) = (new List<byte[]>(), "");
        rehearsal.WaitUntil(() =>
        {
            if (pictures.Count == 0 || text.Value != shown)
            {
                // The whole line stands in the lines that its letters were typed in, so that it may look as the last letter did there.
                shown = text.Value;
                var picture = Renderer.Capture(width);
                var same = pictures.Count > 0 && RunningGame.Difference(RunningGame.Cells(pictures[^1], line), RunningGame.Cells(picture, line)) == 0;
                pictures.Add(picture);
                if (same)
                {
                    pictures.RemoveAt(pictures.Count - 2);
                }
            }

            return Guides.Step is { } step && shown == step.dialog.Replace("@", "");
        });
        return pictures;
    }
}
