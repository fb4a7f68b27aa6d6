using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;

namespace Torvane.Tests.DesktopTests;

/// <summary>The shipped program as a process, on a virtual X display.</summary>
public sealed class ProgramTests
{
    private const string NameKey = "GamePlayerName";

    /// <summary>Long enough for a text field's caret to blink off.</summary>
    private const double CaretBlink = 0.6;

    /// <summary>A running game takes most of a processor under software GL; a paused one wakes ten times a second to look around.</summary>
    private static readonly TimeSpan IdleProcessorTime = TimeSpan.FromSeconds(0.25);

    /// <summary>The size that the test gives the window, and the width of the game's picture in it, at which the rehearsal draws.</summary>
    private static readonly (int Width, int Height) Resized = (900, 800);
    private static readonly int Seen = (int)Renderer.Letterbox(Resized.Width, Resized.Height).Width;

    private static readonly string Artifacts = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../.."));
    private static readonly string Built = Path.Combine(Artifacts, "bin/Torvane.Desktop/release/Torvane.Desktop.dll");

    /// <summary>
    /// Each step waits until the window shows what the rehearsal showed after it, so that the test holds on a busy machine. That
    /// matters for typing: the window library keeps letters and other keys in two queues, which lose their order within one frame.
    /// </summary>
    [LinuxFact]
    public void TheWindowTakesClicksAndKeysWhenResizedAndClosesWithTheGameSaved()
    {
        using var rehearsal = Driver.Start(Saves.Rookie, new HeadlessHost { UtcNow = DateTime.UtcNow, Zone = TimeZoneInfo.Local });
        var club = Renderer.Capture(Seen);
        var sideBar = TapAndLocate(rehearsal, "sideBarBtn");
        var (barOpen, bar) = (Renderer.Capture(Seen), rehearsal.Find("SideBar").ScreenRect);
        var gear = TapAndLocate(rehearsal, "settingBtn");
        var settings = Renderer.Capture(Seen);
        var (field, name) = (rehearsal.Find("teamNameInput").ScreenRect, rehearsal.Find("playerName").ScreenRect);
        var original = UserFileData.GetInstance().GetStringForKey(NameKey);
        var typing = Rehearse(
            rehearsal,
            new("a click on the name field", field, (game, _) => game.Click(field.Center), driver => driver.TapAt(field.Center, 0)),
            Keys("key --repeat 10 BackSpace", field, [.. Enumerable.Repeat(Key.Backspace, 10)]),
            Keys("key 1 1 2", field, "1", "1", "2"),
            Keys("key Left Delete Home", field, Key.Left, Key.Delete, Key.Home),
            Keys("key X U661F", field, "X", "星"),
            Keys("key ctrl+v", field, "火队"),
            Keys("key Return", name, Key.Enter));

        // The window has to rename the club itself.
        UserFileData.GetInstance().SetStringForKey(NameKey, original);
        rehearsal.Frames();

        rehearsal.Relaunch(meanwhile: () =>
        {
            using var display = new VirtualDisplay();
            using var game = new RunningGame(Built, display, rehearsal.Host.DataFolder);
            var window = game.Window;
            var (width, height) = Resized;
            display.Xdotool($"windowmove --sync {window} 0 0 windowsize --sync {window} {width} {height} windowfocus --sync {window}");
            Command.Until("the club shows at the window's new size", () => game.DifferenceFrom(club) < RunningGame.SameScreen);
            AssertRefused(display.Name, rehearsal.Host.DataFolder, "already running");

            game.Click(sideBar);
            Command.Until("the side bar has opened", () => game.DifferenceFrom(barOpen, bar) < RunningGame.SameScreen);
            game.Click(gear);
            Command.Until("the settings have opened", () => game.DifferenceFrom(settings) < RunningGame.SameScreen);
            display.Minimise(game.Window, isMinimised: true);
            var minimised = ProcessorTimeOver(game.Process, TimeSpan.FromSeconds(2));
            Assert.True(minimised < IdleProcessorTime, $"A minimised game kept running: {minimised.TotalSeconds:0.00} s of a processor.");
            display.Minimise(game.Window, isMinimised: false);
            display.AddKey('星');
            using var copied = new Clipboard(display.Name, "火队");
            foreach (var (piece, shows) in typing)
            {
                piece.Send(game, display);
                Command.Until($"the window shows what {piece.Name} did", () => shows(game));
            }

            display.AskToClose(game.Window);
            Assert.Equal((0, ""), Command.Finish(game.Process));
        });

        Assert.Equal("X星火队11", UserFileData.GetInstance().GetStringForKey(NameKey));
    }

    /// <summary>
    /// The window draws on the processor where the graphics driver does (as here, under Xvfb) and on the graphics card elsewhere. Each
    /// way, chosen by hand, shows the club, a panel that opens over it, and the club again once the panel has closed, with nothing of
    /// the panel left behind: a frame that draws only what changed must bring all of that into the window.
    /// </summary>
    [LinuxFact]
    public void BothWaysOfDrawingShowAPanelOpenAndCloseWithNothingLeftBehind()
    {
        using var rehearsal = Driver.Start(Saves.Rookie, new HeadlessHost { UtcNow = DateTime.UtcNow, Zone = TimeZoneInfo.Local });
        var club = Renderer.Capture(Seen);
        var sideBar = TapAndLocate(rehearsal, "sideBarBtn");
        var (barOpen, bar) = (Renderer.Capture(Seen), rehearsal.Find("SideBar").ScreenRect);
        var gear = TapAndLocate(rehearsal, "settingBtn");
        var (settings, sheet) = (Renderer.Capture(Seen), rehearsal.Find("closeBtn").Parent!.ScreenRect);
        var close = TapAndLocate(rehearsal, "closeBtn");
        var closed = Renderer.Capture(Seen);
        Assert.False(rehearsal.IsOpen<UISetting>());
        foreach (var way in (string[])["memory", "card"])
        {
            rehearsal.Relaunch(meanwhile: () =>
            {
                using var display = new VirtualDisplay();
                using var game = new RunningGame(Built, display, rehearsal.Host.DataFolder, ("TORVANE_DRAWING", way));

                // At the size that the rehearsal's pictures were taken at, so that the bar's and the sheet's fine cells compare alike.
                var (window, (width, height)) = (game.Window, Resized);
                display.Xdotool($"windowmove --sync {window} 0 0 windowsize --sync {window} {width} {height} windowfocus --sync {window}");
                Command.Until($"the club shows, drawn in {way}", () => game.DifferenceFrom(club) < RunningGame.SameScreen);
                game.Click(sideBar);
                // The bar is a narrow part of the screen, which the whole screen's coarse cells would find alike before it is there.
                Command.Until($"the side bar has opened, drawn in {way}", () => game.DifferenceFrom(barOpen, bar) < RunningGame.SameScreen);
                game.Click(gear);
                Command.Until($"the settings have opened, drawn in {way}", () => game.DifferenceFrom(settings, sheet) < RunningGame.SameScreen);
                if (way == "memory")
                {
                    // Drawn as the rehearsal draws it, the still sheet shows pixel for pixel, to within a step or two of a layer's picture.
                    Command.Until("the settings show to the pixel", () => game.LargestDifferenceFrom(settings, sheet) <= 2);
                }

                game.Click(close);
                Command.Until(
                    $"the settings have closed and left nothing behind, drawn in {way}",
                    () => game.DifferenceFrom(closed) < RunningGame.SameScreen && game.DifferenceFrom(closed, sheet) < RunningGame.SameScreen);
                display.AskToClose(game.Window);
                Assert.Equal((0, ""), Command.Finish(game.Process));
            });
        }
    }

    /// <summary>
    /// Where the window's picture lies in memory shared with the display server, the server reads what was put of it after the call,
    /// and the picture is drawn on again only once it has; drawn on before, the window would show frames half painted. A script that
    /// shows its frames one after the other, with nothing else to ask of the server between them, as random play checked against
    /// whole redraws does, is held while the server reads nothing.
    /// </summary>
    [LinuxFact]
    public void ThePictureSharedWithTheDisplayIsDrawnOnOnlyOnceTheServerHasReadIt()
    {
        using var display = new VirtualDisplay();
        var tools = Path.Combine(Artifacts, "bin/Torvane.Tools/release/Torvane.Tools.dll");
        var play = Command.Start(
            "dotnet", [tools, "verify", "--window", "--monkey", "0", "--actions", "100000"], ("DISPLAY", display.Name), ("TORVANE_DRAWING", "memory"));
        using var game = new RunningGame(display, play);
        game.AwaitNewPictures();
        display.Stop();
        TimeSpan drawing;
        try
        {
            drawing = ProcessorTimeOver(game.Process, TimeSpan.FromSeconds(2));
        }
        finally
        {
            display.Resume();
        }

        Assert.True(drawing < IdleProcessorTime, $"Frames went on while the server read nothing: {drawing.TotalSeconds:0.00} s of a processor.");
        game.AwaitNewPictures();
    }

    [LinuxFact]
    public void APublishedFolderStartsANewGameAnywhereAndQuitsOnASignal()
    {
        using var rehearsal = Driver.Start(Saves.FirstStart);
        using var elsewhere = new HeadlessHost();
        var (published, moved) = (Path.Combine(elsewhere.DataFolder, "published"), Path.Combine(elsewhere.DataFolder, "搬 家"));
        var project = Path.Combine(Artifacts, "../src/Torvane.Desktop");
        Command.Run(Command.BuildPatience, "dotnet", ["publish", project, "--no-build", "--disable-build-servers", "-o", published]);
        Directory.Move(published, moved);

        using var display = new VirtualDisplay();
        var (program, data) = (Path.Combine(moved, "Torvane.Desktop.dll"), Path.Combine(elsewhere.DataFolder, "data"));
        using var game = new RunningGame(program, display, data);
        rehearsal.Wait(3, step: 0.1);
        var firstScreen = Renderer.Capture();
        Command.Until("the first screen shows", () => game.DifferenceFrom(firstScreen) < RunningGame.SameScreen);
        Command.Signal(game.Process, "TERM");

        Assert.Equal((0, ""), Command.Finish(game.Process));
        Assert.True(File.Exists(Path.Combine(data, "settings.ini")));

        // Ctrl+C in the terminal that started it is a quit as well.
        using var again = new RunningGame(program, display, data);
        Command.Until("the game shows again", () => again.DifferenceFrom(firstScreen) < RunningGame.SameScreen);
        Command.Signal(again.Process, "INT");
        Assert.Equal((0, ""), Command.Finish(again.Process));
    }

    /// <summary>
    /// Another program may destroy the window, or cut the game's connection to the display with it. The game ends as on a close
    /// request, without a word: its leave time is saved, so an hour later the club offers what it earned meanwhile.
    /// </summary>
    [LinuxFact]
    public void AWindowTakenAwayByAnotherProgramClosesWithTheGameSaved()
    {
        using var rehearsal = Driver.Start(Saves.Established, new HeadlessHost { UtcNow = DateTime.UtcNow, Zone = TimeZoneInfo.Local });
        rehearsal.WaitForClub();
        rehearsal.DismissOfflineEarnings();
        var club = Renderer.Capture();
        using var display = new VirtualDisplay();
        string[][] takingAway = [["xdotool", "windowclose"], ["xkill", "-id"]];
        foreach (var command in takingAway)
        {
            rehearsal.Relaunch(away: TimeSpan.FromHours(1), meanwhile: () =>
            {
                using var game = new RunningGame(Built, display, rehearsal.Host.DataFolder);
                Command.Until("the club shows", () => game.DifferenceFrom(club) < RunningGame.SameScreen);
                Command.Run(command[0], [.. command[1..], game.Window.ToString(CultureInfo.InvariantCulture)], ("DISPLAY", display.Name));
                Assert.Equal((0, ""), Command.Finish(game.Process));
            });

            rehearsal.WaitForClub();
            Assert.True(rehearsal.IsOpen<UIOfflineEarnings>(), $"After {command[0]}, the club offers nothing for the hour away.");
            rehearsal.DismissOfflineEarnings();
        }
    }

    [LinuxFact]
    public void WhatKeepsTheGameFromStartingIsSaidInOneLine()
    {
        using var data = new HeadlessHost();
        using var withoutGl = new VirtualDisplay("-extension", "GLX");
        Assert.Contains("The window library said: GLFW: Error", AssertRefused("", data.DataFolder, "no display"));
        AssertRefused(withoutGl.Name, data.DataFolder, "libgl1");

        using var display = new VirtualDisplay();
        var noFonts = Path.Combine(data.DataFolder, "fonts.conf");
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{data.DataFolder}</cachedir></fontconfig>");
        AssertRefused(display.Name, data.DataFolder, "fonts-noto-cjk", ("FONTCONFIG_FILE", noFonts));

        File.WriteAllText(Path.Combine(data.DataFolder, "settings.ini"), "IsLog = perhaps");
        AssertRefused(display.Name, data.DataFolder, "IsLog must be");
    }

    /// <summary>
    /// The window library gives up on a display whose screen is off, though the display takes connections, and runs into a crash
    /// after it. The start is tried again a few times, each a little later: one that comes after the screen has come back opens its
    /// window, and the last is refused with what the library said.
    /// </summary>
    [LinuxFact]
    public void AStartOnADisplayThatAnswersIsTriedAgainBeforeItIsRefused()
    {
        using var data = new HeadlessHost();
        using var display = new VirtualDisplay();
        display.TurnScreen(on: false);
        var refusal = AssertRefused(display.Name, data.DataFolder, "no display");
        Assert.Contains("The window library said after 5 tries: GLFW: Failed to determine Monitor", refusal);

        var process = RunningGame.Start(Built, display.Name, data.DataFolder);
        Command.Until("the start is tried again", () => File.ReadAllText($"/proc/{process.Id}/environ").Contains("TORVANE_WINDOW_TRIES=2"));
        display.TurnScreen(on: true);
        using var game = new RunningGame(display, process);
        display.AskToClose(game.Window);
        Assert.Equal((0, ""), Command.Finish(game.Process));
    }

    /// <summary>
    /// The window looks for its own among the display's, while another program's windows may go: a question about one that has
    /// gone is answered with an error, for which Xlib's own handler ended the game at its start.
    /// </summary>
    [LinuxFact]
    public void WindowsOfAnotherProgramThatComeAndGoNeverEndTheStart()
    {
        using var data = new HeadlessHost();
        using var display = new VirtualDisplay();
        Process process;
        using (display.ChurnWindows())
        {
            // The game opens its saves once it has found its window.
            process = RunningGame.Start(Built, display.Name, data.DataFolder);
            Command.Until("the game has opened its saves", () => process.HasExited || File.Exists(Path.Combine(data.DataFolder, "save.db")));
            if (process.HasExited)
            {
                Assert.Fail($"The start ended: {Command.Finish(process).Errors}");
            }
        }

        using var game = new RunningGame(display, process);
        display.AskToClose(game.Window);
        Assert.Equal((0, ""), Command.Finish(game.Process));
    }

    /// <summary>
    /// A named pipe waits for a writer when it is opened, and the start used to wait with it, with no window and no word. Where a save
    /// file belongs, it stops the start with one line and is left as it is; one that the game does not use is no business of its own.
    /// </summary>
    [LinuxFact]
    public void ANamedPipeInTheDataFolderNeverHoldsTheStart()
    {
        // On the machine's clock, so that the club that the window shows is the one that the rehearsal left.
        using var rehearsal = Driver.Start(Saves.Established, new HeadlessHost { UtcNow = DateTime.UtcNow, Zone = TimeZoneInfo.Local });
        var club = Renderer.Capture();
        var data = rehearsal.Host.DataFolder;
        rehearsal.Relaunch(meanwhile: () =>
        {
            using var display = new VirtualDisplay();
            foreach (var name in new[] { "save.db", "save.db-wal", "save.lock", "userdata.dat" })
            {
                var (path, kept) = (Path.Combine(data, name), Path.Combine(data, name + ".kept"));
                if (File.Exists(path))
                {
                    File.Move(path, kept);
                }

                Command.Run("mkfifo", [path]);
                var before = Directory.GetFileSystemEntries(data).Order().ToList();
                AssertRefused(display.Name, data, $"{path} is a named pipe, where the game keeps a file; move it elsewhere and start again.");
                Assert.Equal(before, Directory.GetFileSystemEntries(data).Order().ToList());
                File.Delete(path);
                if (File.Exists(kept))
                {
                    File.Move(kept, path);
                }
            }

            var stray = Path.Combine(data, "stray.pipe");
            Command.Run("mkfifo", [stray]);
            var process = RunningGame.Start(Built, display.Name, data);
            string[] search = ["search", "--onlyvisible", "--name", "^Torvane$"];
            Command.Until("the window shows", () => Command.Finish(Command.Start("xdotool", search, ("DISPLAY", display.Name))).ExitCode == 0);
            using var game = new RunningGame(display, process);
            Command.Until("the club shows", () => game.DifferenceFrom(club) < RunningGame.SameScreen);
            display.AskToClose(game.Window);
            Assert.Equal((0, ""), Command.Finish(game.Process));
            Assert.Contains(stray, Directory.GetFileSystemEntries(data));
        });

        rehearsal.WaitForClub();
    }

    /// <summary>
    /// A folder, lock or save that this user may not read is no missing one: the start stops with one line, and leaves every file
    /// as it was, so that the next start, once the folder can be read, plays on with nothing lost.
    /// </summary>
    [UnprivilegedFact]
    [SupportedOSPlatform("linux")]
    public void AFolderOrSaveThatTheUserMayNotReadStopsTheStartAndIsLeftAsItIs()
    {
        var parent = Directory.CreateTempSubdirectory("torvane-owned-").FullName;
        try
        {
            File.SetUnixFileMode(parent, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.OtherExecute);
            using var game = Driver.Start(Saves.Established, new HeadlessHost(Path.Combine(parent, "data")));
            var club = string.Join(' ', [Saver.PlayerExp, GameHelper.Level, Data.i.gem, .. Saver.heroData.Select(hero => hero.oneIndex)]);
            var data = game.Host.DataFolder;
            game.Relaunch(meanwhile: () =>
            {
                using var display = new VirtualDisplay();
                var before = Directory.GetFiles(data).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
                foreach (var name in new[] { "", "save.db", "save.backup.db", "save.lock", "userdata.dat" })
                {
                    var path = Path.Combine(data, name);
                    var mode = File.GetUnixFileMode(path);
                    File.SetUnixFileMode(path, UnixFileMode.None);
                    using var process = UnprivilegedFactAttribute.Start(display.Name, data);
                    var (exitCode, errors) = Command.Finish(process);
                    File.SetUnixFileMode(path, mode);

                    var line = Assert.Single(errors.TrimEnd().Split('\n'));
                    Assert.Contains($"Cannot read the saves in {data}: access is refused", line);
                    Assert.Contains($"'{path.TrimEnd('/')}'", line);
                    Assert.EndsWith("let this user read and write the folder and start again.", line);
                    Assert.Equal(1, exitCode);
                    Assert.Equal(before, Directory.GetFiles(data).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes));
                }
            });

            game.WaitForClub();
            Assert.Equal(club, string.Join(' ', [Saver.PlayerExp, GameHelper.Level, Data.i.gem, .. Saver.heroData.Select(hero => hero.oneIndex)]));
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }

    /// <summary>
    /// How much of a processor's time the game's threads take in a while that begins after a settling moment. The runtime's compiler,
    /// which may still be optimising what ran often just before, is left out: it stops by itself.
    /// </summary>
    private static TimeSpan ProcessorTimeOver(Process process, TimeSpan span)
    {
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        var before = ThreadTimes(process);
        Thread.Sleep(span);
        return ThreadTimes(process).Aggregate(TimeSpan.Zero, (sum, thread) => sum + thread.Value - before.GetValueOrDefault(thread.Key));
    }

    /// <summary>The processor time of each thread that lives, by its id.</summary>
    private static Dictionary<int, TimeSpan> ThreadTimes(Process process)
    {
        const string Compiler = ".NET Tiered Com";
        process.Refresh();
        var times = new Dictionary<int, TimeSpan>();
        foreach (ProcessThread thread in process.Threads)
        {
            try
            {
                if (File.ReadAllText($"/proc/{process.Id}/task/{thread.Id}/comm").Trim() != Compiler)
                {
                    times[thread.Id] = thread.TotalProcessorTime;
                }
            }
            catch (Exception ended) when (ended is IOException or InvalidOperationException)
            {
                // The thread ended meanwhile.
            }
        }

        return times;
    }

    private static Vector2 TapAndLocate(Driver game, string target)
    {
        var point = game.Find(target).ScreenRect.Center;
        game.Tap(target, settle: 1);
        return point;
    }

    /// <summary>The program stops at once with exit code 1 and says why in one line, which is returned.</summary>
    internal static string AssertRefused(string display, string dataFolder, string reason, params (string, string)[] environment)
    {
        using var process = RunningGame.Start(Built, display, dataFolder, environment);
        var (exitCode, errors) = Command.Finish(process);
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.Contains(reason, line);
        Assert.Equal(1, exitCode);
        return line;
    }

    private static Piece Keys(string keys, Rect area, params Key[] strokes) =>
        new(keys, area, (_, display) => display.Xdotool(keys), [.. strokes.Select(key => (Action<Driver>)(driver => driver.Press(key)))]);

    private static Piece Keys(string keys, Rect area, params string[] strokes) =>
        new(keys, area, (_, display) => display.Xdotool(keys), [.. strokes.Select(text => (Action<Driver>)(driver => driver.Type(text)))]);

    /// <summary>
    /// Plays each step of each piece and pictures what it leaves, with the caret lit and unlit. A piece has shown in the window
    /// when its area there is nearer to its last picture than to any other: what was there before, an earlier piece, or a step
    /// within it that the window may be showing for a frame, is never taken for it.
    /// </summary>
    private static List<(Piece Piece, Func<RunningGame, bool> Shows)> Rehearse(Driver rehearsal, params Piece[] pieces)
    {
        var before = Renderer.Capture(Seen);
        var pictures = new List<(byte[] Lit, byte[] Unlit)> { (before, before) };
        var last = new List<int>();
        foreach (var piece in pieces)
        {
            foreach (var step in piece.Steps)
            {
                step(rehearsal);
                var lit = Renderer.Capture(Seen);
                rehearsal.Wait(CaretBlink);
                pictures.Add((lit, Renderer.Capture(Seen)));
            }

            last.Add(pictures.Count - 1);
        }

        return [.. pieces.Select((piece, index) => (piece, Shows(pictures, last[index], piece.Area)))];
    }

    private static Func<RunningGame, bool> Shows(List<(byte[] Lit, byte[] Unlit)> pictures, int expected, Rect area)
    {
        var states = pictures.Select(picture => new[] { RunningGame.Cells(picture.Lit, area), RunningGame.Cells(picture.Unlit, area) })
            .ToList();
        return game => game.ShowsNearest(expected, states, area);
    }

    /// <summary>Input that the test sends to the window, where it shows, and its steps as the rehearsal plays them.</summary>
    private sealed record Piece(string Name, Rect Area, Action<RunningGame, VirtualDisplay> Send, params Action<Driver>[] Steps);

    /// <summary>
    /// A test of the program run by a user to whom a file's mode applies: this one, or nobody when this one is root, who may read
    /// anything.
    /// </summary>
    private sealed class UnprivilegedFactAttribute : FactAttribute
    {
        private static readonly string[] AsNobody = ["setpriv", "--reuid=nobody", "--regid=nogroup", "--clear-groups"];

        private static readonly Lazy<string?> Home = new(() =>
        {
            if (!Environment.IsPrivilegedProcess)
            {
                return Environment.GetEnvironmentVariable("HOME");
            }

            // The sound library wants a home of its own to write to, or it says so on standard error.
            var home = Directory.CreateTempSubdirectory("torvane-nobody-").FullName;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(home, recursive: true);
            using var owned = Command.Start("chown", ["nobody", home]);
            return Command.Finish(owned).ExitCode == 0 && CanRun(home) ? home : null;
        });

        public UnprivilegedFactAttribute() =>
            Skip = !OperatingSystem.IsLinux() ? "Needs Xvfb and xdotool."
                : Home.Value is null ? "Needs to run as a user who is not root, or the right to run setpriv as nobody." : null;

        public static Process Start(string display, string dataFolder)
        {
            string[] user = Environment.IsPrivilegedProcess ? AsNobody : [];
            return Command.Start(
                user.FirstOrDefault() ?? "env",
                [.. user.Skip(1), .. user.Length > 0 ? ["env"] : Array.Empty<string>(), "--default-signal=INT", $"HOME={Home.Value}", "dotnet", Built],
                [("DISPLAY", display), ("TORVANE_DATA_DIR", dataFolder)]);
        }

        private static bool CanRun(string home)
        {
            using var probe = Command.Start(AsNobody[0], [.. AsNobody[1..], "env", $"HOME={home}", "dotnet", "--list-runtimes"]);
            return Command.Finish(probe).ExitCode == 0;
        }
    }
}
