using System.Diagnostics;

namespace Torvane.Tests.DesktopTests;

/// <summary>The shipped program as a process, on a virtual X display.</summary>
public sealed class ProgramTests
{
    /// <summary>Animations and smoothed edges keep two pictures of one screen this far apart at most.</summary>
    private const double SameScreen = 0.15;

    /// <summary>A running game takes most of a processor under software GL; a paused one wakes ten times a second to look around.</summary>
    private static readonly TimeSpan IdleProcessorTime = TimeSpan.FromSeconds(0.25);

    private static readonly string Artifacts = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../.."));
    private static readonly string Built = Path.Combine(Artifacts, "bin/Torvane.Desktop/release/Torvane.Desktop.dll");

    [LinuxFact]
    public void TheWindowTakesClicksAndKeysWhenResizedAndClosesWithTheGameSaved()
    {
        using var rehearsal = Driver.Start(Saves.Rookie, new HeadlessHost { UtcNow = DateTime.UtcNow, Zone = TimeZoneInfo.Local });
        var club = Renderer.Capture();
        var (sideBar, gear) = (TapAndLocate(rehearsal, "sideBarBtn"), TapAndLocate(rehearsal, "settingBtn"));
        var settings = Renderer.Capture();
        var nameField = TapAndLocate(rehearsal, "teamNameInput");

        rehearsal.Relaunch(meanwhile: () =>
        {
            using var display = new VirtualDisplay();
            using var game = new RunningGame(Built, display, rehearsal.Host.DataFolder);
            display.Xdotool($"windowmove {game.Window} 0 0 windowsize {game.Window} 900 800 windowfocus {game.Window}");
            Until("the club shows", () => game.DifferenceFrom(club) < SameScreen);
            AssertRefused(display.Name, rehearsal.Host.DataFolder, "already running");

            game.Click(sideBar);
            Until("the settings show", () => game.DifferenceFrom(settings) < game.DifferenceFrom(club), retry: () => game.Click(gear));
            Until("the settings have opened", () => game.DifferenceFrom(settings) < SameScreen);
            display.Minimise(game.Window, isMinimised: true);
            Assert.True(ProcessorTimeOver(game.Process, TimeSpan.FromSeconds(2)) < IdleProcessorTime, "A minimised game kept running.");
            display.Minimise(game.Window, isMinimised: false);
            game.Click(nameField);
            display.Xdotool("sleep 1 key --repeat 10 BackSpace sleep 0.5");
            display.AddKey('星');
            using var copied = new Clipboard(display.Name, "火队");
            display.Xdotool("key 1 1 2 sleep 0.5 key Left Delete Home sleep 0.5 key X U661F ctrl+v Return sleep 1");
            display.AskToClose(game.Window);
            Assert.Equal((0, ""), Command.Finish(game.Process));
        });

        Assert.Equal("X星火队11", UserFileData.GetInstance().GetStringForKey("GamePlayerName"));
    }

    [LinuxFact]
    public void APublishedFolderStartsANewGameAnywhereAndQuitsOnASignal()
    {
        using var rehearsal = Driver.Start(Saves.FirstStart);
        using var elsewhere = new HeadlessHost();
        var (published, moved) = (Path.Combine(elsewhere.DataFolder, "published"), Path.Combine(elsewhere.DataFolder, "搬 家"));
        var project = Path.Combine(Artifacts, "../src/Torvane.Desktop");
        Command.Run("dotnet", ["publish", project, "--no-build", "--disable-build-servers", "-o", published]);
        Directory.Move(published, moved);

        using var display = new VirtualDisplay();
        var (program, data) = (Path.Combine(moved, "Torvane.Desktop.dll"), Path.Combine(elsewhere.DataFolder, "data"));
        using var game = new RunningGame(program, display, data);
        rehearsal.Wait(3, step: 0.1);
        var firstScreen = Renderer.Capture();
        Until("the first screen shows", () => game.DifferenceFrom(firstScreen) < SameScreen);
        Command.Signal(game.Process, "TERM");

        Assert.Equal((0, ""), Command.Finish(game.Process));
        Assert.True(File.Exists(Path.Combine(data, "settings.ini")));

        // Ctrl+C in the terminal that started it is a quit as well.
        using var again = new RunningGame(program, display, data);
        Until("the game shows again", () => again.DifferenceFrom(firstScreen) < SameScreen);
        Command.Signal(again.Process, "INT");
        Assert.Equal((0, ""), Command.Finish(again.Process));
    }

    [LinuxFact]
    public void WhatKeepsTheGameFromStartingIsSaidInOneLine()
    {
        using var data = new HeadlessHost();
        using var withoutGl = new VirtualDisplay("-extension", "GLX");
        AssertRefused("", data.DataFolder, "no display");
        AssertRefused(withoutGl.Name, data.DataFolder, "libgl1");

        using var display = new VirtualDisplay();
        var noFonts = Path.Combine(data.DataFolder, "fonts.conf");
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{data.DataFolder}</cachedir></fontconfig>");
        AssertRefused(display.Name, data.DataFolder, "fonts-noto-cjk", ("FONTCONFIG_FILE", noFonts));

        File.WriteAllText(Path.Combine(data.DataFolder, "settings.ini"), "IsLog = perhaps");
        AssertRefused(display.Name, data.DataFolder, "IsLog must be");
    }

    /// <summary>How much of a processor's time a process takes in a while that begins after a settling moment.</summary>
    private static TimeSpan ProcessorTimeOver(Process process, TimeSpan span)
    {
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        var before = process.TotalProcessorTime;
        Thread.Sleep(span);
        return process.TotalProcessorTime - before;
    }

    private static Vector2 TapAndLocate(Driver game, string target)
    {
        var point = game.Find(target).ScreenRect.Center;
        game.Tap(target, settle: 1);
        return point;
    }

    /// <summary>The program stops at once with exit code 1 and says why in one line.</summary>
    internal static void AssertRefused(string display, string dataFolder, string reason, params (string, string)[] environment)
    {
        using var process = RunningGame.Start(Built, display, dataFolder, environment);
        var (exitCode, errors) = Command.Finish(process);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
    }

    private static void Until(string what, Func<bool> condition, Action? retry = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition();)
        {
            Assert.True(waited.Elapsed < Command.Patience, $"Gave up waiting until {what}.");
            retry?.Invoke();
            Thread.Sleep(retry is null ? 200 : 1500);
        }
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
    }
}
