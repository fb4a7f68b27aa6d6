/*
 * Puts a folder, a named pipe or a bad link where the game keeps a save, its lock, its copy or its
 * reports, and checks what is told and that things work again once it is gone. Each test runs a
 * game of its own and changes that game's data folder. Put makes the odd thing on a path that must
 * be free, and Remove takes it away; between the two, a test compares what was logged or thrown,
 * and the folder's entries, with what it expects.
 */
using Torvane.Tests.DesktopTests;

namespace Torvane.Tests.EngineTests;

/// <summary>Something other than a file where the game keeps one: a folder, a named pipe, a link that leads nowhere.</summary>
public sealed class OddFileTests : IDisposable
{
    private readonly Driver game = Driver.Empty();

    private string Folder => game.Host.DataFolder;

    private string LivePath => Path.Combine(Folder, "save.db");

    /// <summary>
    /// Each row gives the file replaced, the kind that Put makes, and the end of the message. {0}
    /// stands for where the link leads, which the test fills in.
    /// </summary>
    public static TheoryData<string, string, string> AtTheStart => new()
    {
        { "save.db", "pipe", "is a named pipe, where the game keeps a file; move it elsewhere and start again." },
        { "save.db-wal", "pipe", "is a named pipe, where the game keeps a file; move it elsewhere and start again." },
        { "save.lock", "pipe", "is a named pipe, where the game keeps a file; move it elsewhere and start again." },
        { "save.db", "folder", "is a folder, where the game keeps a file; move it elsewhere and start again." },
        { "save.db", "nowhere", "is a link to {0}, which does not exist; bring that back, or remove the link and start again." },
        { "save.db", "circle", "is a link that leads round in a circle; remove it and start again." },
        { "save.lock", "circle", "is a link that leads round in a circle; remove it and start again." },
    };

    public void Dispose() => game.Dispose();

    /// <summary>Nothing may be opened before it is known to be a file: a named pipe would hold the start for ever.</summary>
    [Theory]
    [MemberData(nameof(AtTheStart))]
    public void SomethingElseWhereASaveFileBelongsStopsTheStartWithOneLineAndIsLeftAlone(string name, string kind, string said)
    {
        SaveStore.Save("price", 2);
        game.Frames();
        // The storage is closed first, so that the files can be swapped and Storage.Open called
        // directly, without a relaunch around it.
        Storage.Close();
        var path = Path.Combine(Folder, name);
        // Neither mkfifo nor a link can be made over an existing file. Deleting a file that is not
        // there does nothing, so this also holds if closing has left no log.
        File.Delete(path);
        var target = Put(kind, path);
        // Taken after the odd thing is in place, so that the later comparison also catches a file
        // added, renamed or rewritten by the refused start.
        var before = Contents(path);

        var refusal = Assert.Throws<UnreadableSaveException>(() => Storage.Open(Folder));
        Assert.Equal($"Cannot read the saves in {Folder}: {path} {string.Format(null, said, target)}", refusal.Message);
        Assert.Equal(before, Contents(path));

        Remove(path);
        // In the rows that replace save.db the live file is gone by now, so the 2 has to come from
        // what else the folder holds.
        game.TakeErrors(() => Storage.Open(Folder));
        Assert.Equal(2, SaveStore.Load("price", 0));
    }

    [Theory]
    [InlineData("folder", SaveProblem.NotAFile, "is a folder, where the game keeps a file; move it elsewhere.")]
    [InlineData("nowhere", SaveProblem.BrokenLink, "which does not exist; bring that back, or remove the link.")]
    [InlineData("circle", SaveProblem.BrokenLink, "is a link that leads round in a circle; remove it.")]
    public void SomethingElseInTheSavesPlaceDuringPlayIsNamedAndTheWritesAreRetried(string kind, SaveProblem problem, string said)
    {
        // Nothing is deleted first: this relies on the empty game not having written save.db yet,
        // as Put would fail on an existing file.
        Put(kind, LivePath);
        SaveStore.Save("price", 1);
        // The wait is long enough for several retries, and Single proves that they add no further
        // error.
        var error = Assert.Single(game.TakeErrors(() => game.Wait(10)));
        Assert.StartsWith($"Cannot save the game; play goes on and the write will be retried: {LivePath} ", error);
        // Only the first line of the error is compared, and only its two ends, because a link's
        // target stands in the middle.
        Assert.EndsWith(said, error.Split('\n')[0]);
        Assert.Equal(new SaveFailure(problem, "save.db"), Storage.Failure);

        Remove(LivePath);
        game.Wait(3);
        Assert.Equal(SaveFailure.None, Storage.Failure);
        // After a relaunch the value has to come from the disk, which shows that the retry wrote
        // it.
        game.Relaunch(kill: true);
        Assert.Equal(1, SaveStore.Load("price", 0));
    }

    /// <summary>The save is sound, so play goes on; that the copy cannot be renewed is told once, however often it is tried.</summary>
    [Fact]
    public void ACopyThatCannotBeRenewedIsToldOnceAndLeavesNoDraft()
    {
        SaveStore.Save("price", 1);
        game.Frames();
        var copy = Path.Combine(Folder, "save.backup.db");
        // The copy is swapped while the game is down, so the next start meets the folder when it
        // renews the copy.
        var errors = game.TakeErrors(() => game.Relaunch(meanwhile: () =>
        {
            File.Delete(copy);
            Directory.CreateDirectory(copy);
        }));
        Assert.Equal(
            $"Cannot keep a copy of the save; the save itself is kept: {copy} is a folder, where the game keeps a file; move it elsewhere.",
            Assert.Single(errors).Split('\n')[0]);
        Assert.Equal(new SaveFailure(SaveProblem.NotAFile, "save.backup.db"), Storage.CopyFailure);

        // The value changes from 1 to 2 before the copy can be renewed, so the 2 loaded at the end
        // shows that the copy is the new one.
        SaveStore.Save("price", 2);
        game.Relaunch(meanwhile: () => Directory.Delete(copy));
        Assert.Equal(SaveFailure.None, Storage.Failure);
        Assert.Null(Storage.CopyFailure);
        Assert.False(File.Exists(copy + ".tmp"));

        // The copy is a good one again: it takes over from a lost save.
        game.TakeErrors(() => game.Relaunch(meanwhile: () => File.Delete(LivePath)));
        Assert.Equal(2, SaveStore.Load("price", 0));
    }

    /// <summary>A report is written at every turn: the log says once that reports are not kept there, and why, and the game plays on.</summary>
    [Theory]
    [InlineData("pipe", "is a named pipe, where the game keeps a file; move it elsewhere")]
    [InlineData("folder", "is a folder, where the game keeps a file; move it elsewhere")]
    [InlineData("nowhere", "is a link to {0}, which does not exist; bring that back, or remove the link")]
    public void SomethingElseWhereTheReportsBelongIsToldOnceAndLeftAlone(string kind, string said)
    {
        var path = Analytics.FilePath;
        var reports = Path.GetDirectoryName(path)!;
        // The folder must exist before the delete below, which throws if a parent folder is
        // missing.
        Directory.CreateDirectory(reports);
        File.Delete(path);
        var target = Put(kind, path);
        var before = Directory.GetFileSystemEntries(reports);
        var warnings = new List<string>();
        // A named function, so that the same handler can be taken off again; left on, it would go
        // on collecting entries after this test.
        void Note(LogEntry entry) => warnings.Add($"{entry.Level} {entry.Message}");
        Log.Written += Note;
        try
        {
            Analytics.Event("first");
            game.Frames();
            Analytics.Event("second");
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Equal(
            $"Warning Reports are not kept: {path} {string.Format(null, said, target)}, and the game keeps them there again.", Assert.Single(warnings));
        // Only names are compared, as opening a pipe to read it would block.
        Assert.Equal(before, Directory.GetFileSystemEntries(reports));

        Remove(path);
        // No relaunch comes between, so reports must resume within the same run.
        Analytics.Event("third");
        Assert.EndsWith("third", File.ReadAllText(path).Trim());
    }

    /// <summary>Makes the odd thing; returns where a link leads.</summary>
    private string Put(string kind, string path)
    {
        // The folder "gone" is never made, so a link to this path leads nowhere.
        var nowhere = Path.Combine(Folder, "gone", "save.db");
        switch (kind)
        {
            case "pipe":
                Command.Run("mkfifo", [path]);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "nowhere":
                File.CreateSymbolicLink(path, nowhere);
                break;
            // The circle is a link that names itself as its target. A misspelt kind would end up
            // here too.
            default:
                File.CreateSymbolicLink(path, path);
                break;
        }

        // Returned for every kind, but string.Format ignores it where the message has no {0}.
        return nowhere;
    }

    private static void Remove(string path)
    {
        // Directory.Exists follows links, so LinkTarget tells a real folder from a link to one,
        // which is deleted as a file.
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
        {
            // Not recursive, so it throws if the game has put anything inside the folder.
            Directory.Delete(path);
        }
        else
        {
            File.Delete(path);
        }
    }

    /// <summary>The folder's entries, with the bytes of every one but the odd one, which may not be opened.</summary>
    private Dictionary<string, string> Contents(string odd) =>
        Directory.GetFileSystemEntries(Folder).ToDictionary(
            path => path, path => path == odd || Directory.Exists(path) ? "" : Convert.ToHexString(File.ReadAllBytes(path)));
}
