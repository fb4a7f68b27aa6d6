using Torvane.Tests.DesktopTests;

namespace Torvane.Tests.EngineTests;

/// <summary>The data folder on a small file system of its own, which a test can fill up or make read-only.</summary>
public sealed class DiskLimitTests : IDisposable
{
    private const string Retried = "retried";

    private readonly string disk = Directory.CreateTempSubdirectory("torvane-disk-").FullName;
    private readonly string view = Directory.CreateTempSubdirectory("torvane-view-").FullName;

    public DiskLimitTests()
    {
        if (MountFactAttribute.CanMount.Value)
        {
            Command.Run("mount", ["-t", "tmpfs", "-o", "size=2m", "tmpfs", disk]);
        }
    }

    public void Dispose()
    {
        foreach (var folder in new[] { view, disk })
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
        Assert.Equal(2, SaveStore.Load("price", 0));

        File.Delete(filler);
        game.Wait(3);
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

        Command.Run("mount", ["-o", "remount,bind,rw", view]);
        game.Wait(3);
        game.Relaunch(kill: true);
        Assert.Equal((2, 2), (SaveStore.Load("price", 0), UserFileData.GetInstance().GetIntForKey("level")));
    }

    /// <summary>
    /// A folder that never held the lock, because it was copied in, or made read-only before the game first ran in it, keeps a second
    /// copy out too; and so it does once the folder can be written again, while the first copy still runs.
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

    private static void FillUp(string path)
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

    private sealed class MountFactAttribute : FactAttribute
    {
        /// <summary>Root in a container may still be refused a mount, so one is tried.</summary>
        public static readonly Lazy<bool> CanMount = new(() =>
        {
            if (!(Environment.IsPrivilegedProcess && OperatingSystem.IsLinux()))
            {
                return false;
            }

            var probe = Directory.CreateTempSubdirectory("torvane-probe-").FullName;
            try
            {
                using var mount = Command.Start("mount", ["-t", "tmpfs", "-o", "size=1m", "tmpfs", probe]);
                if (Command.Finish(mount).ExitCode != 0)
                {
                    return false;
                }

                using var unmount = Command.Start("umount", [probe]);
                return Command.Finish(unmount).ExitCode == 0;
            }
            finally
            {
                Directory.Delete(probe, recursive: true);
            }
        });

        public MountFactAttribute() =>
            Skip = CanMount.Value ? null : "Needs Linux and the right to mount a small file system.";
    }
}
