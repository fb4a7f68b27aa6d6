namespace Torvane.Tests.EngineTests;

/// <summary>
/// A file of the data folder far larger than any that the game writes, made in a moment as a sparse file: damage of that file alone,
/// set aside without being read, and the rest of the game plays on.
/// </summary>
public sealed class LargeFileTests : IDisposable
{
    private const long Huge = 8L << 30;

    /// <summary>Far less than the file: it was never read.</summary>
    private const long MostAllocated = 512L << 20;

    private readonly Driver game = Driver.Empty();

    private string Folder => game.Host.DataFolder;

    /// <summary>The file, and where it is set aside.</summary>
    public static TheoryData<string, string> Files => new()
    {
        { "save.db", "save.db.damaged-1" },
        { "save.db-wal", "save.db.damaged-1-wal" },
        { "userdata.dat", "userdata.dat.damaged-1" },
        { "settings.ini", "settings.ini.damaged-1" },
        { "device-id", "device-id.damaged-1" },
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Files))]
    public void AFileFarLargerThanAnyThatTheGameWritesIsSetAsideUnreadAndEverythingElseIsKept(string name, string aside)
    {
        SaveStore.Save("price", 1);
        UserFileData.GetInstance().SetIntForKey("level", 7);
        var id = Machine.DeviceId;
        File.WriteAllText(SettingsFile.Location, "TesterAccessCode = Zyx");
        game.Relaunch();
        Assert.Equal("Zyx", Settings.Current.TesterAccessCode);

        var allocated = GC.GetTotalAllocatedBytes();
        var errors = game.TakeErrors(() =>
        {
            game.Relaunch(meanwhile: () =>
            {
                using var file = File.Open(Path.Combine(Folder, name), FileMode.OpenOrCreate);
                file.SetLength(Huge);
            });

            // These two are read when they are first needed.
            _ = (UserFileData.GetInstance(), Machine.DeviceId);
        });
        Assert.InRange(GC.GetTotalAllocatedBytes() - allocated, 0, MostAllocated);

        var line = Assert.Single(errors, error => error.Contains($"{name} holds 8 GB, where the game never writes more than"));
        Assert.Contains(Path.Combine(Folder, name.Replace("-wal", "")), line);
        Assert.Equal(Huge, new FileInfo(Path.Combine(Folder, aside)).Length);
        Assert.Equal((1, 7), (SaveStore.Load("price", 0), UserFileData.GetInstance().GetIntForKey("level")));
        Assert.Equal(name == "settings.ini" ? new Settings().TesterAccessCode : "Zyx", Settings.Current.TesterAccessCode);
        Assert.Equal(name != "device-id", Machine.DeviceId == id);

        // What takes the file's place is written as ever.
        game.Relaunch();
        Assert.Equal((1, 7), (SaveStore.Load("price", 0), UserFileData.GetInstance().GetIntForKey("level")));
        Assert.False(File.Exists(Path.Combine(Folder, aside.Replace("-1", "-2"))));
    }

    /// <summary>The line that sets a file aside names two sizes that differ, even where the file is a byte past its limit.</summary>
    [Theory]
    [InlineData(16L << 20, (16L << 20) + 1, "holds 16,777,217 bytes, where the game never writes more than 16,777,216 bytes")]
    [InlineData(16L << 20, (16L << 20) + (200 << 10), "holds 16.2 MB, where the game never writes more than 16 MB")]
    [InlineData(64L << 20, Huge, "holds 8 GB, where the game never writes more than 64 MB")]
    public void ATooLargeFileIsToldApartFromItsLimit(long limit, long length, string told)
    {
        var path = Path.Combine(Folder, "userdata.dat");
        using (var file = File.Open(path, FileMode.Create))
        {
            file.SetLength(length);
        }

        Assert.Equal($"userdata.dat {told}", BoundedFile.TooLarge(path, limit));
    }

    /// <summary>
    /// A start that fails after the save was read leaves the last good copy as it found it: the save may be what made it fail. The
    /// copy is renewed once a start goes through.
    /// </summary>
    [Fact]
    public void AStartThatFailsDoesNotRenewTheCopy()
    {
        var copy = Path.Combine(Folder, "save.backup.db");
        SaveStore.Save("price", 1);
        game.Relaunch();
        SaveStore.Save("price", 2);
        game.Frames();
        var before = File.ReadAllBytes(copy);

        Assert.Throws<InvalidDataException>(() => game.Relaunch(kill: true, meanwhile: () => File.WriteAllText(SettingsFile.Location, "IsLog = perhaps")));
        Assert.Equal(before, File.ReadAllBytes(copy));

        // The process ends, and lets go of the folder.
        MainLoop.Stop();
        File.Delete(SettingsFile.Location);
        game.Relaunch(kill: true);
        Assert.NotEqual(before, File.ReadAllBytes(copy));
        game.TakeErrors(() => game.Relaunch(kill: true, meanwhile: () => File.Delete(Path.Combine(Folder, "save.db"))));
        Assert.Equal(2, SaveStore.Load("price", 0));
    }
}
