using System.Diagnostics;
using SkiaSharp;
using Torvane.Tests.EngineTests;

namespace Torvane.Tests.DesktopTests;

/// <summary>The real program on a small disk of its own, which fills up while the game is played.</summary>
public sealed class SaveFailureTests : IDisposable
{
    /// <summary>Saves that fail are retried every two seconds; the notice follows the first failure at the next frame.</summary>
    private static readonly TimeSpan NoticeDelay = TimeSpan.FromSeconds(10);

    private static readonly (int Width, int Height) Sized = (900, 800);
    private static readonly int Seen = (int)Renderer.Letterbox(Sized.Width, Sized.Height).Width;

    private static readonly string Built =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../..", "bin/Torvane.Desktop/release/Torvane.Desktop.dll"));

    private readonly string disk = Directory.CreateTempSubdirectory("torvane-disk-").FullName;

    public SaveFailureTests()
    {
        if (MountFactAttribute.CanMount.Value)
        {
            Command.Run("mount", ["-t", "tmpfs", "-o", "size=8m", "tmpfs", disk]);
        }
    }

    private int fillers;

    public void Dispose()
    {
        Command.Run("sh", ["-c", $"! mountpoint -q '{disk}' || umount '{disk}'"]);
        Directory.Delete(disk, recursive: true);
    }

    /// <summary>
    /// The rehearsal plays the same steps on the same disk first, for the pictures that the window must show after each of them, and
    /// then puts the settings back as they were.
    /// </summary>
    [MountFact]
    public void TheWindowShowsThatSavesFailHoldsACloseAndSavesEverythingOnceThereIsRoom()
    {
        using var rehearsal = Driver.Start(
            Saves.Rookie, new HeadlessHost(Path.Combine(disk, "data")) { UtcNow = DateTime.UtcNow, Zone = TimeZoneInfo.Local });
        var (music, effects) = (Saver.musicBg, Saver.musicEffect);
        var club = Renderer.Capture(Seen);
        var steps = new[] { "sideBarBtn", "settingBtn", "musicBtn" }
            .Select(target => (At: TapAndLocate(rehearsal, target), Shows: Renderer.Capture(Seen))).ToList();
        var saving = steps[^1].Shows;
        var warning = Scenes.FindFirst<SaveWarning>()!;

        FillUp();
        var (soundSwitch, failing, choosing, keepPlaying) = (default(Rect), Array.Empty<byte>(), Array.Empty<byte>(), default(Rect));
        var notice = default(Rect);
        rehearsal.TakeErrors(() =>
        {
            soundSwitch = TapAndLocate(rehearsal, "audioBtn");
            (failing, notice) = (Renderer.Capture(Seen), warning.notice.ScreenRect);
            FillUp();
            Assert.False(MainLoop.RequestClose());
            rehearsal.Wait(1);
            (choosing, keepPlaying) = (Renderer.Capture(Seen), warning.keepPlayingBtn.Node.ScreenRect);
        });
        Free();
        rehearsal.Wait(3);
        Assert.False(Storage.IsBehind);
        var (saved, quit) = (Renderer.Capture(Seen), warning.quitBtn.Node.ScreenRect);
        (Saver.musicBg, Saver.musicEffect) = (music, effects);
        rehearsal.Wait(1);
        SKColor[][][] noticeStates = [[RunningGame.Cells(saving, notice)], [RunningGame.Cells(failing, notice)]];

        rehearsal.Relaunch(meanwhile: () =>
        {
            using var display = new VirtualDisplay();
            using var game = new RunningGame(Built, display, rehearsal.Host.DataFolder);
            var window = game.Window;
            display.Xdotool($"windowmove --sync {window} 0 0 windowsize --sync {window} {Sized.Width} {Sized.Height} windowfocus --sync {window}");
            Command.Until("the club shows", () => game.DifferenceFrom(club) < RunningGame.SameScreen);
            var before = club;
            foreach (var (at, shows) in steps)
            {
                ClickInPlace(game, before, at);
                Command.Until("the window shows what the click did", () => game.DifferenceFrom(shows) < RunningGame.SameScreen);
                before = shows;
            }

            FillUp();
            ClickInPlace(game, before, soundSwitch);
            var clicked = Stopwatch.StartNew();
            Command.Until("the notice shows", () => FillUp() && game.ShowsNearest(1, noticeStates, notice));
            Assert.True(clicked.Elapsed < NoticeDelay, $"The notice came {clicked.Elapsed.TotalSeconds:0.0} s after the save failed.");

            display.AskToClose(window);
            Command.Until("the choice shows", () => FillUp() && game.DifferenceFrom(choosing) < RunningGame.SameScreen);
            Assert.False(game.Process.HasExited);
            ClickInPlace(game, choosing, keepPlaying);
            Command.Until(
                "the choice has gone and the notice stays", () => FillUp() && game.DifferenceFrom(failing) < RunningGame.SameScreen);

            // Asked again, the choice stays open while room is made, and then says that the progress is saved.
            display.AskToClose(window);
            Command.Until("the choice shows again", () => FillUp() && game.DifferenceFrom(choosing) < RunningGame.SameScreen);
            Free();
            Command.Until("the choice says that the progress is saved", () => game.DifferenceFrom(saved) < RunningGame.SameScreen);
            ClickInPlace(game, saved, quit);
            var (exitCode, errors) = Command.Finish(game.Process);
            Assert.Equal(0, exitCode);
            Assert.StartsWith("[Error] Cannot save the game", errors);
        });

        Assert.Equal((!music, !effects), (Saver.musicBg, Saver.musicEffect));
    }

    /// <summary>
    /// Takes whatever room is left. A failed write lets SQLite remove its log, which frees room, so while the disk is to stay full this
    /// is done again and again, as by another program that is writing.
    /// </summary>
    private bool FillUp()
    {
        try
        {
            DiskLimitTests.FillUp(Path.Combine(disk, $"filler-{fillers++}"));
        }
        catch (IOException)
        {
            // Not even an empty file fits.
        }

        return true;
    }

    private void Free()
    {
        foreach (var filler in Directory.GetFiles(disk, "filler-*"))
        {
            File.Delete(filler);
        }
    }

    private static Rect TapAndLocate(Driver game, string target)
    {
        var at = game.Find(target).ScreenRect;
        game.Tap(target, settle: 1);
        return at;
    }

    /// <summary>
    /// Clicks a control once the window shows it where the rehearsal found it. The whole screen can look done before a control has
    /// arrived: the side bar dims the club at once and slides in after, and a click on a button still on its way lands on the dimmed
    /// club behind, which closes the bar.
    /// </summary>
    private static void ClickInPlace(RunningGame game, byte[] picture, Rect control)
    {
        Command.Until("the control to click is in place", () => game.DifferenceFrom(picture, control) < RunningGame.SameScreen);
        game.Click(control.Center);
    }
}
