/*
 * Checks that saved values outlive restarts, kills, damaged files and failed writes. Each test
 * gets its own Driver, saves through SaveStore and Preferences, and uses Relaunch to end the game
 * and start it again. With kill set, whatever no frame or pause has committed is lost, and the
 * meanwhile callback changes the files between the two runs. Loading afterwards shows what really
 * reached the disk.
 */
using Microsoft.Data.Sqlite;

namespace Torvane.Tests.EngineTests;

public sealed class StorageTests : IDisposable
{
    private readonly Driver game = Driver.Empty();

    private string LivePath => Path.Combine(game.Host.DataFolder, "save.db");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASaveCapturesTheValueAndEachLoadIsANewExactCopy()
    {
        // These values expose a lossy round trip: long.MaxValue - 1 has no exact double, NaN must
        // come back as NaN, the text needs escaping, and key 9 stands before key 1 so that sorting
        // would show.
        var saved = new Sample { Big = long.MaxValue - 1, Empty = [], Order = new() { [9] = float.NaN, [1] = 0.1f }, Text = "俱乐部\"\n" };
        SaveStore.Save("key", saved);
        // The store must hold the value as it was at the call. With Big now 0, passing this object
        // to Load as the fallback also cannot satisfy the check on Big.
        saved.Big = 0;
        // Only Big is stored under this key, so loading it as a Sample has to leave Text at its
        // initial "start".
        SaveStore.Save("older", new { Big = 5 });
        // Shares its key with the sample above; the two interfaces must not overwrite each other.
        Preferences.SetFloat("key", 0.1f);
        game.Relaunch();

        var loaded = SaveStore.Load("key", saved);
        Assert.Equal((long.MaxValue - 1, "俱乐部\"\n"), (loaded.Big, loaded.Text));
        Assert.Equal([new(9, float.NaN), new(1, 0.1f)], loaded.Order!.ToArray());
        Assert.Empty(loaded.Empty!);
        Assert.Null(loaded.Absent);
        Assert.NotSame(loaded.Order, SaveStore.Load("key", saved).Order);
        Assert.Equal("start", SaveStore.Load("older", saved).Text);
        Assert.False(SaveStore.Has("KEY"));
        Assert.Equal(0.1f, Preferences.GetFloat("key"));
    }

    [Fact]
    public void AKillKeepsWholeFramesOnlyAndAPauseOrQuitCommitsWhatItsCallbacksSaved()
    {
        SaveBoth(1);
        game.Frames();
        // No frame runs after this save, so the kill loses both halves of it and the pair stays at
        // 1.
        SaveBoth(2);
        game.Relaunch(kill: true);
        Assert.Equal((1, 1), LoadBoth());

        // The value is saved during the pause itself, so the commit has to follow the callbacks;
        // otherwise the kill would bring back 1.
        App.Pausing.Add(() => SaveBoth(3));
        MainLoop.Pause();
        game.Relaunch(kill: true);
        Assert.Equal((3, 3), LoadBoth());

        App.Quitting.Add(() => SaveBoth(4));
        game.Relaunch();
        Assert.Equal((4, 4), LoadBoth());
    }

    [Fact]
    public void AnUnchangedValueIsNotWritten()
    {
        var commits = 0;
        Storage.Committed += () => commits++;
        // The first 1 and the 2 are commits, which makes two. The repeated 1s equal what is
        // already stored and must not raise Committed.
        foreach (var value in new[] { 1, 1, 1, 2 })
        {
            SaveBoth(value);
            game.Frames(2);
        }

        Assert.Equal(2, commits);
    }

    [Theory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Zeroed)]
    [InlineData(Damage.Missing)]
    [InlineData(Damage.Renamed)]
    public void ADamagedStoreIsSetAsideAndTheLastGoodCopyTakesOver(Damage damage)
    {
        SaveBoth(1);
        game.Frames();
        game.Relaunch(kill: true);
        // Committed to the live file only after the relaunch, so the last good copy still holds 1.
        // That is why the takeover yields 1 and not 2.
        SaveBoth(2);
        MainLoop.Pause();

        byte[]? left = null;
        var errors = game.TakeErrors(() => game.Relaunch(kill: true, meanwhile: () => left = damage.ApplyTo(LivePath)));

        Assert.Contains(errors, error => error.Contains("last good copy"));
        Assert.Equal((1, 1), LoadBoth());
        Assert.Equal(left, DamageExtensions.SetAsideCopyOf(LivePath));
        // Another kill without any new save shows that the recovered values are on disk and not
        // just in memory.
        game.Relaunch(kill: true);
        Assert.Equal((1, 1), LoadBoth());
    }

    [Fact]
    public void AValueGarbledInsideASoundFileCountsAsDamage()
    {
        var text = new string('x', 20_000);
        SaveStore.Save("long", text);
        var errors = game.TakeErrors(() => game.Relaunch(meanwhile: () =>
        {
            var bytes = File.ReadAllBytes(LivePath);
            // Only the last 4096 bytes are cleared, so the file keeps its size and its intact
            // SQLite header. The damage has to be noticed in the content.
            bytes.AsSpan(bytes.Length - 4096).Clear();
            File.WriteAllBytes(LivePath, bytes);
        }));

        Assert.Contains(errors, error => error.Contains("last good copy"));
        Assert.Equal(text, SaveStore.Load("long", ""));
    }

    [Fact]
    public void ALostLogNeverTakesTheSaveBackBeyondItsCopy()
    {
        SaveBoth(1);
        game.Relaunch();
        SaveBoth(2);
        game.Frames();

        // Ending a game inside this process closes its files in good order, so a kill's leavings are put back by hand.
        var left = new[] { LivePath, LivePath + "-wal" }.Select(path => (Path: path, Bytes: ReadShared(path))).ToList();
        // Restores the main file together with its log, so this start finds them as a real kill
        // would leave them.
        game.Relaunch(kill: true, meanwhile: () => left.ForEach(file => File.WriteAllBytes(file.Path, file.Bytes)));
        // The main file alone, taken while the game runs. A 2 that was held only in the log must
        // by now be safe without it.
        var withoutLog = ReadShared(LivePath);
        game.Relaunch(kill: true, meanwhile: () =>
        {
            File.WriteAllBytes(LivePath, withoutLog);
            File.Delete(LivePath + "-wal");
        });

        Assert.Equal((2, 2), LoadBoth());
    }

    [Theory]
    [InlineData(Damage.Missing)]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Zeroed)]
    public void AStoreDamagedDuringPlayIsRebuiltWholeFromMemory(Damage damage)
    {
        SaveBoth(1);
        game.Relaunch();
        damage.ApplyTo(LivePath);
        // Only price changes after the damage. Level has to come back as 1 although nobody saves
        // it again, so rewriting just the changed key would fail here.
        SaveStore.Save("price", 2);
        game.TakeErrors(() => game.Wait(3));
        game.Relaunch(kill: true);

        Assert.Equal((2, 1), LoadBoth());
    }

    [Fact]
    public void WithBothFilesDamagedTheGameStartsAfreshAndKeepsThem()
    {
        SaveBoth(1);
        string[] paths = [LivePath, Path.Combine(game.Host.DataFolder, "save.backup.db")];
        var errors = game.TakeErrors(() => game.Relaunch(meanwhile: () => Array.ForEach(paths, path => Damage.Zeroed.ApplyTo(path))));

        // One for each file, and one that a new club begins, naming what they were kept as.
        Assert.Equal(3, errors.Count);
        Assert.Equal((0, 0), LoadBoth());
        Assert.All(paths, path => Assert.NotNull(DamageExtensions.SetAsideCopyOf(path)));
        // The number at the end rises with each loss: the second one below yields damaged-2 and
        // leaves the damaged-1 files untouched.
        Assert.Equal(["save.db.damaged-1", "save.backup.db.damaged-1"], Storage.Loss?.SetAside);
        Assert.Contains("save.db.damaged-1, save.backup.db.damaged-1", errors[^1]);

        // A second loss keeps the first one's files as they were.
        var first = paths.Select(DamageExtensions.SetAsideCopyOf).ToList();
        SaveBoth(2);
        game.TakeErrors(() => game.Relaunch(meanwhile: () => Array.ForEach(paths, path => Damage.Truncated.ApplyTo(path))));
        Assert.Equal(["save.db.damaged-2", "save.backup.db.damaged-2"], Storage.Loss?.SetAside);
        Assert.Equal(first, paths.Select(DamageExtensions.SetAsideCopyOf));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndRetried()
    {
        // A directory under the save's name makes the write fail. CreateDirectory would throw if a
        // file had that name, so this relies on no live file existing before the first write.
        Directory.CreateDirectory(LivePath);
        SaveBoth(1);
        Assert.Contains("retried", Assert.Single(game.TakeErrors(() => game.Wait(10))));
        // The values stay readable from memory while the disk refuses them.
        Assert.Equal((1, 1), LoadBoth());

        // With the obstacle gone, the wait gives a retry time to succeed, and the kill then proves
        // that it reached the disk.
        Directory.Delete(LivePath);
        game.Wait(3);
        game.Relaunch(kill: true);
        Assert.Equal((1, 1), LoadBoth());
    }

    [Fact]
    public void ASecondCopyOfTheGameIsRefused()
    {
        // Closing releases the lock file, so that the handle opened next can hold it exclusively
        // in the role of the other game.
        Storage.Close();
        using var otherGame = File.Open(Path.Combine(game.Host.DataFolder, "save.lock"), FileMode.Open, FileAccess.Read, FileShare.None);

        Assert.Throws<AlreadyRunningException>(() => Storage.Open(game.Host.DataFolder));
    }

    [Fact]
    public void ASaveThatAnotherProgramHoldsIsLeftAsItIsAndTheStartStopsUntilItLetsGo()
    {
        SaveBoth(2);
        Storage.Close();

        // Without pooling, disposing the connection really closes it and lets go of the save
        // before the last Open.
        using (var other = new SqliteConnection($"Data Source={LivePath};Pooling=False"))
        {
            other.Open();
            using var hold = other.CreateCommand();
            // In exclusive locking mode SQLite keeps the file lock after COMMIT until the
            // connection closes, so the save stays held without an open transaction.
            hold.CommandText = "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; COMMIT";
            hold.ExecuteNonQuery();
            var files = Directory.GetFiles(game.Host.DataFolder).ToDictionary(path => path, File.ReadAllBytes);

            var refusal = Assert.Throws<UnreadableSaveException>(() => Storage.Open(game.Host.DataFolder));
            Assert.Equal(
                $"Cannot read the saves in {game.Host.DataFolder}: another program holds the save open; close it and start again.",
                refusal.Message);
            // Compares names and bytes, so a refused start may neither set the save aside nor
            // create a file.
            Assert.Equal(files, Directory.GetFiles(game.Host.DataFolder).ToDictionary(path => path, File.ReadAllBytes));
        }

        Storage.Open(game.Host.DataFolder);
        Assert.Equal((2, 2), LoadBoth());
    }

    /// <summary>
    /// Sends one value through both interfaces, so that a pair with unequal halves reveals a frame
    /// that was kept only in part.
    /// </summary>
    private static void SaveBoth(int value)
    {
        SaveStore.Save("price", value);
        Preferences.SetInt("level", value);
    }

    /// <summary>
    /// The running game may hold the file open for writing. File.ReadAllBytes shares it for reading
    /// only and could be refused on Windows, hence the wider sharing.
    /// </summary>
    private static byte[] ReadShared(string path)
    {
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    private static (int, int) LoadBoth() => (SaveStore.Load("price", 0), Preferences.GetInt("level"));

    /// <summary>
    /// The initial values matter: "start" shows that a field was missing from the save, and Absent
    /// next to Empty shows that null and an empty list stay distinct.
    /// </summary>
    private sealed class Sample
    {
        public long Big;
        public string Text = "start";
        public Dictionary<int, float>? Order;
        public List<int>? Empty;
        public List<int>? Absent = null;
    }
}
