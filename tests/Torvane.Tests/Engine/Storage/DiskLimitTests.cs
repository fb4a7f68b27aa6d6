using Torvane.Tests.DesktopTests;

namespace Torvane.Tests.EngineTests;

/// <summary>The data folder on a small file system of its own, which a test can fill up or make read-only.</summary>
public sealed class DiskLimitTests : IDisposable
{
    private const string Retried = "retried";

    private readonly string disk = Directory.CreateTempSubdirectory("torvane-disk-").FullName;
    private readonly string view = Directory.CreateTempSubdirectory("torvane-view-").FullName;
    private readonly string secondView = Directory.CreateTempSubdirectory("torvane-view-").FullName;

    public DiskLimitTests()
    {
        if (MountFactAttribute.CanMount.Value)
        {
            Command.Run("mount", ["-t", "tmpfs", "-o", "size=2m", "tmpfs", disk]);
        }
    }

    public void Dispose()
    {
        foreach (var folder in new[] { secondView, view, disk })
        {
            Command.Run("sh", ["-c", $"! mountpoint -q '{folder}' || umount '{folder}'"]);
            Directory.Delete(folder, recursive: true);
        }
    }

    [MountFact]
    public void AFullDiskIsLoggedOncePlayGoesOnAndTheWritesAreRetried()
    {
        using var game = Driver.Empty(new HeadlessHost(Path.Combine(disk, "data")));
        SaveBoth(1);
        game.Frames();

        // The file must not be written for the first time while the disk is full.
        Storage.Flush();
        var filler = Path.Combine(disk, "filler");
        FillUp(filler);

        // Larger than anything the log may have room for already.
        var progress = new string('x', 300_000);
        SaveStore.Save("progress", progress);
        SaveBoth(2);
        Assert.Contains(Retried, Assert.Single(game.TakeErrors(() => game.Wait(5))));
        Assert.Equal(SaveProblem.DiskFull, Storage.Problem);
        Assert.Equal(2, SaveStore.Load("price", 0));

        // A failed write lets SQLite free what it had taken, and the retries that follow fail elsewhere, with other errors.
        for (var retry = 0; retry < 4; retry++)
        {
            FillUp($"{filler}-{retry}");
            Assert.Empty(game.TakeErrors(() => game.Wait(2.5)));
            Assert.Equal(SaveProblem.DiskFull, Storage.Problem);
        }

        Array.ForEach(Directory.GetFiles(disk, "filler-*"), File.Delete);
        File.Delete(filler);
        game.Wait(3);
        Assert.Equal(SaveProblem.None, Storage.Problem);
        game.Relaunch(kill: true);
        Assert.Equal((2, 2), (SaveStore.Load("price", 0), UserFileData.GetInstance().GetIntForKey("level")));
        Assert.Equal(progress, SaveStore.Load("progress", ""));
    }

    [MountFact]
    public void AFolderThatIsReadOnlyFromTheStartIsReadAndWrittenOnceItCanBe()
    {
        Command.Run("mount", ["--bind", disk, view]);
        using var game = Driver.Empty(new HeadlessHost(Path.Combine(view, "data")));
        SaveBoth(1);
        game.Relaunch(meanwhile: () => Command.Run("mount", ["-o", "remount,bind,ro", view]));

        var errors = game.TakeErrors(() =>
        {
            Assert.Equal((1, 1), (SaveStore.Load("price", 0), UserFileData.GetInstance().GetIntForKey("level")));
            SaveBoth(2);
            game.Wait(5);
        });
        Assert.Contains(errors, error => error.Contains(Retried));
        Assert.Equal(new SaveFailure(SaveProblem.ReadOnly), Storage.Failure);

        Command.Run("mount", ["-o", "remount,bind,rw", view]);
        game.Wait(3);
        Assert.Equal(SaveProblem.None, Storage.Problem);
        game.Relaunch(kill: true);
        Assert.Equal((2, 2), (SaveStore.Load("price", 0), UserFileData.GetInstance().GetIntForKey("level")));
    }

    /// <summary>
    /// SQLite says only that the database is read-only, which passed for the folder: the save is named, in the log and in the notice,
    /// with what to do. Mounted read-only on its own, it is so even to root.
    /// </summary>
    [MountFact]
    public void ASaveThatMayNotBeWrittenInAFolderThatMayIsNamedAsTheFile()
    {
        using var game = Driver.Start(Saves.Established);
        var save = Path.Combine(game.Host.DataFolder, "save.db");
        var warning = Scenes.FindFirst<SaveWarning>()!;
        try
        {
            var errors = game.TakeErrors(() =>
            {
                game.Relaunch(meanwhile: () =>
                {
                    Command.Run("mount", ["--bind", save, save]);
                    Command.Run("mount", ["-o", "remount,bind,ro", save]);
                });
                warning = Scenes.FindFirst<SaveWarning>()!;
                Saver.musicEffect = !Saver.musicEffect;
                game.Wait(1);
            });

            Assert.Equal(
                $"Cannot save the game; play goes on and the write will be retried: {save} may not be written, though its folder may; let this user write that file, and the game saves again.",
                Assert.Single(errors, error => error.Contains(Retried)).Split('\n')[0]);
            Assert.Equal(new SaveFailure(SaveProblem.ReadOnly, "save.db"), Storage.Failure);
            Assert.Equal((SaveWarning.LastingHeading, "save.db 不能写入，请检查它的权限"), (warning.noticeHeading.Value, warning.noticeText.Value));
        }
        finally
        {
            Command.Run("sh", ["-c", $"umount '{save}' 2>/dev/null || true"]);
        }

        game.Wait(3);
        Assert.Equal(SaveFailure.None, Storage.Failure);
    }

    /// <summary>
    /// A folder that never held the lock, because it was copied in, or made read-only before the game first ran in it, keeps a second
    /// copy out too, however it reaches the folder: through a linked parent, a second mount, or with another temporary folder. And so
    /// it does once the folder can be written again, while the first copy still runs.
    /// </summary>
    [MountFact]
    public void ASecondCopyIsRefusedOnAReadOnlyFolderThatCannotHoldTheLock()
    {
        Command.Run("mount", ["--bind", disk, view]);
        using var game = Driver.Empty(new HeadlessHost(Path.Combine(view, "data")));
        SaveBoth(1);
        var data = game.Host.DataFolder;
        game.Relaunch(meanwhile: () =>
        {
            File.Delete(Path.Combine(data, "save.lock"));
            Command.Run("mount", ["-o", "remount,bind,ro", view]);
        });

        using var display = new VirtualDisplay();
        var errors = game.TakeErrors(() =>
        {
            Assert.False(File.Exists(Path.Combine(data, "save.lock")));
            ProgramTests.AssertRefused(display.Name, data, $"The game is already running with the saves in {data}.");
            foreach (var (spelling, environment) in OtherWaysTo(data))
            {
                ProgramTests.AssertRefused(display.Name, spelling, $"The game is already running with the saves in {spelling}.", environment);
            }

            SaveBoth(2);
            game.Wait(3);
        });
        Assert.Contains(errors, error => error.Contains(Retried));

        Command.Run("mount", ["-o", "remount,bind,rw", view]);
        ProgramTests.AssertRefused(display.Name, data, $"The game is already running with the saves in {data}.");
        game.Wait(3);
        game.Relaunch(kill: true);
        Assert.Equal((2, 2), (SaveStore.Load("price", 0), UserFileData.GetInstance().GetIntForKey("level")));
    }

    [MountFact]
    public void AFullDiskAtTheStartLeavesTheSavesAsTheyAreAndTheNextStartPlaysOnWithTheLatestPurchase()
    {
        const int Recruit = 1;
        using var game = Driver.Start(Saves.Established, new HeadlessHost(Path.Combine(disk, "data")));
        game.Tap("Btn_Shop");
        game.BuyGoods(Recruit);
        game.Frames();
        var bought = Club();

        // A kill leaves the live file with the purchase in its log, and the last good copy from before it. Ending a game inside this
        // process closes its files in good order, so those leavings are put back by hand; the log's index goes, as SQLite rebuilds it.
        var data = game.Host.DataFolder;
        var left = new[] { "save.db", "save.db-wal" }.Select(name => (Path: Path.Combine(data, name), Bytes: ReadShared(data, name))).ToList();
        game.Relaunch(kill: true, meanwhile: () =>
        {
            left.ForEach(file => File.WriteAllBytes(file.Path, file.Bytes));
            var filler = Path.Combine(disk, "filler");
            FillUp(filler);
            var before = Contents(data);
            Assert.Contains("save.backup.db", before.Keys);

            using var display = new VirtualDisplay();
            ProgramTests.AssertRefused(display.Name, data, $"{data}: the disk is full; free some space and start again");
            Assert.Equal(before, Contents(data));
            File.Delete(filler);
        });

        game.WaitForClub();
        Assert.Equal(bought, Club());
    }

    /// <summary>The same folder reached through a linked parent, through a second read-only mount, and with another temporary folder.</summary>
    private List<(string Folder, (string, string)[] Environment)> OtherWaysTo(string data)
    {
        var linked = Path.Combine(disk, "linked");
        Directory.CreateSymbolicLink(linked, view);
        Command.Run("mount", ["--bind", view, secondView]);
        Command.Run("mount", ["-o", "remount,bind,ro", secondView]);
        var name = Path.GetFileName(data);
        return [(Path.Combine(linked, name), []), (Path.Combine(secondView, name), []), (data, [("TMPDIR", disk)])];
    }

    private static void SaveBoth(int value)
    {
        SaveStore.Save("price", value);
        UserFileData.GetInstance().SetIntForKey("level", value);
    }

    /// <summary>What time in the club does not change, and what the purchase changed: diamonds and heroes.</summary>
    private static string Club() => string.Join(' ', [Data.i.gem, .. Saver.heroData.Select(hero => hero.oneIndex)]);

    /// <summary>Every file in the folder and below it, with its bytes.</summary>
    private static Dictionary<string, string> Contents(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(folder, path), path => Convert.ToHexString(File.ReadAllBytes(path)));

    private static byte[] ReadShared(string folder, string name)
    {
        using var file = File.Open(Path.Combine(folder, name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    internal static void FillUp(string path)
    {
        using var file = File.Create(path);
        var block = new byte[64 * 1024];
        try
        {
            while (true)
            {
                file.Write(block);
                file.Flush();
            }
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }
}
