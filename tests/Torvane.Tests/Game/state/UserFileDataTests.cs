/*
 * Checks that the lines kept by UserFileData outlive quits, kills, damaged files and failed
 * writes. A test sets values, calls Relaunch, whose callback can work on the files between two
 * runs, and reads the values back in the next run. An answer can come from the text file, from
 * rows in save.db or from a mirror, so several tests falsify or remove one source to see another
 * answer. Code that touches save.db directly belongs in that callback.
 */
using Microsoft.Data.Sqlite;
using System.Text;
using Torvane.Tests.EngineTests;
using Damage = Torvane.Tests.EngineTests.Damage;

namespace Torvane.Tests.StateTests;

public sealed class UserFileDataTests : IDisposable
{
    private readonly Driver game = Driver.Empty();

    private static UserFileData UserFile => UserFileData.GetInstance();

    private string FilePath => Path.Combine(game.Host.DataFolder, "userdata.dat");

    private string DraftPath => Path.Combine(game.Host.DataFolder, "userdataTmp.dat");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A save keeps the file's lines too, and answers for the file when it has them; without them, as an older build left it, the
    /// file is read.
    /// </summary>
    [Fact]
    public void TheLinesComeBackFromTheSaveWhateverTheFileHoldsAndFromTheFileOfAnOlderBuild()
    {
        UserFile.SetIntForKey("GameLevelNum", 12);
        UserFile.SetStringForKey("GamePlayerName", "俱乐部");
        // The file now says 30 while the save says 12, so the number read back tells which of the
        // two answered.
        game.Relaunch(meanwhile: () => File.WriteAllText(FilePath, "AAAAAAA#startData\r\nGameLevelNum#30\r\nzzzzzzz#endData"));

        Assert.Equal((12, "俱乐部"), (UserFile.GetIntForKey("GameLevelNum"), UserFile.GetStringForKey("GamePlayerName")));
        game.Relaunch(meanwhile: () =>
        {
            // The second run set nothing, yet the file holds 12 again: the lines taken from the
            // save replaced the false file.
            Assert.Contains("\r\nGameLevelNum#12\r\nGamePlayerName#俱乐部\r\n", File.ReadAllText(FilePath));
            File.WriteAllText(FilePath, "AAAAAAA#startData\r\nGameLevelNum#30\r\nzzzzzzz#endData");
            ForgetTheStoredLines();
        });

        Assert.Equal(30, UserFile.GetIntForKey("GameLevelNum"));

        // An older build kept only the lines that the file might lack, to be laid over it.
        game.Relaunch(meanwhile: () => ForgetTheStoredLines(unwritten: "{\"GameLevelNum\":\"31\"}"));
        // The file still says 30 here, so 31 can only be the unwritten line laid over it.
        Assert.Equal(31, UserFile.GetIntForKey("GameLevelNum"));
        game.Relaunch(meanwhile: () => Assert.Contains("\r\nGameLevelNum#31\r\n", File.ReadAllText(FilePath)));
        Assert.Equal(31, UserFile.GetIntForKey("GameLevelNum"));
    }

    [Fact]
    public void TheWriterThreadWritesTheLinesBetweenTheMarkers()
    {
        // This leftover draft is longer than the new lines. If the writer did not cut it off
        // first, x's would trail after the end marker and the comparison of the whole file would
        // fail.
        File.WriteAllText(DraftPath, new string('x', 1000));
        UserFile.SetIntForKey("GameLevelNum", 12);
        UserFile.SetBoolForKey("isFirst", true);
        UserFile.SetStringForKey("GamePlayerName", "俱乐部");
        game.Frames();

        // The write runs on another thread, so the test polls for the file; the 30 seconds are a
        // limit and not a fixed wait.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromSeconds(30)));
        // Decoding the raw bytes keeps a byte order mark as a character, where File.ReadAllText
        // would drop it, so the comparison also proves that the file has none.
        Assert.Equal(
            "AAAAAAA#startData\r\nGameLevelNum#12\r\nisFirst#True\r\nGamePlayerName#俱乐部\r\nzzzzzzz#endData",
            Encoding.UTF8.GetString(File.ReadAllBytes(FilePath)));
        // The draft must be gone at the moment the file is seen, which a copy followed by a delete
        // could not promise.
        Assert.False(File.Exists(DraftPath));
    }

    [Fact]
    public void ValuesSurviveInTheFileAloneWrittenAtQuitAndAClubNameCannotInjectKeys()
    {
        // Line breaks are dropped from a value and # is kept, so this stays one line, split at its
        // first #. Otherwise the second half would be read back as a level of 99.
        UserFile.SetStringForKey("GamePlayerName", "第#1名\r\nGameLevelNum#99");
        // Setting an empty string leaves the former name in place, as the read after the relaunch
        // shows.
        UserFile.SetStringForKey("GamePlayerName", "");
        UserFile.SetIntForKey("zero", 0);
        UserFile.SetFloatForKey("float", 0.1f);
        UserFile.SetLargeForKey("large", new(1.5, 400));
        // The value is true before anything is set, so the false read at the end must have been
        // stored.
        Assert.True(Saver.IsVictor);
        Saver.IsVictor = false;
        Preferences.DeleteAll();

        // No frame has passed, so only the quit can have written the file.
        game.Relaunch(meanwhile: () =>
        {
            Assert.Contains("\r\nzero#0\r\n", File.ReadAllText(FilePath));
            ForgetTheStoredLines();
        });

        Assert.Equal("第#1名GameLevelNum#99", UserFile.GetStringForKey("GamePlayerName"));
        // The level falls back to 0 because no such key came in with the name. The stored zero
        // wins over the default of 1, so a zero counts as a value and not as a missing key.
        Assert.Equal((0, 1), (UserFile.GetIntForKey("GameLevelNum"), UserFile.GetIntForKey("zero", 1)));
        Assert.Equal(0.1f, UserFile.GetFloatForKey("float"));
        Assert.Equal((1.5, 400L), (UserFile.GetLargeForKey("large").Value, UserFile.GetLargeForKey("large").Multiple));
        Assert.False(UserFile.GetBoolForKey("never set"));
        Assert.False(Saver.IsVictor);
    }

    /// <summary>
    /// The quit puts 1 in the file, the passing frame makes 2 durable, and 3 is set with no frame
    /// before the kill. So 2 must come back, and the file, which could still say 1, must say 2
    /// after the next quit.
    /// </summary>
    [Fact]
    public void AfterAKillTheFileAgreesWithTheLastWholeFrame()
    {
        UserFile.SetIntForKey("GameLevelNum", 1);
        game.Relaunch();
        UserFile.SetIntForKey("GameLevelNum", 2);
        game.Frames();
        UserFile.SetIntForKey("GameLevelNum", 3);
        game.Relaunch(kill: true);

        Assert.Equal(2, UserFile.GetIntForKey("GameLevelNum"));
        game.Relaunch();
        Assert.Contains("GameLevelNum#2", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Zeroed)]
    [InlineData(Damage.Missing)]
    public void ADamagedFileIsSetAsideAndTheMirrorAnswers(Damage damage)
    {
        UserFile.SetIntForKey("GameLevelNum", 12);
        UserFile.SetStringForKey("GamePlayerName", "俱乐部");
        byte[]? left = null;
        // ApplyTo returns the bytes it left, or null where there is no file to set aside; the
        // expected error count and the set-aside copy both follow from it.
        game.Relaunch(meanwhile: () => left = damage.ApplyTo(FilePath));

        // The damage is reported at the first use after the start, so that use has to happen
        // inside TakeErrors.
        Assert.Equal(left is null ? 0 : 1, game.TakeErrors(() => UserFile.SetBoolForKey("isFirst", true)).Count);
        game.Relaunch();
        Assert.Equal((12, "俱乐部"), (UserFile.GetIntForKey("GameLevelNum"), UserFile.GetStringForKey("GamePlayerName")));
        Assert.Equal(left, DamageExtensions.SetAsideCopyOf(FilePath));
    }

    [Fact]
    public void AMalformedValueIsLoggedOnceAndTheMirrorAnswers()
    {
        UserFile.SetIntForKey("GameLevelNum", 12);
        game.Relaunch(meanwhile: () =>
        {
            // Two kinds of bad line go in: a value that is no number, and a line without a #.
            // Together they may cause only one error, and a second read none.
            File.WriteAllText(FilePath, File.ReadAllText(FilePath).Replace("#12", "#twelve\r\nno value"));
            ForgetTheStoredLines();
        });

        Assert.Single(game.TakeErrors(() => Assert.Equal(12, UserFile.GetIntForKey("GameLevelNum"))));
        Assert.Empty(game.TakeErrors(() => Assert.Equal(12, UserFile.GetIntForKey("GameLevelNum"))));
    }

    /// <summary>
    /// One value is flushed to storage and the other has only seen a frame go by, so the deletion
    /// must reach both places. The kill rules out that a clean quit did the clearing.
    /// </summary>
    [Fact]
    public void DeletedDataDoesNotComeBackFromTheMirrorOrTheUnwrittenLines()
    {
        UserFile.SetIntForKey("flushed", 1);
        Storage.Flush();
        UserFile.SetIntForKey("recent", 2);
        game.Frames();
        UserFile.DeleteAllDate();
        game.Frames();
        game.Relaunch(kill: true);

        Assert.False(UserFile.HasKey("flushed") || UserFile.HasKey("recent"));
    }

    [Fact]
    public void AFailedWriteIsRetriedWithoutAFurtherChange()
    {
        // A folder under the draft's name makes it impossible to create the draft, so the write at
        // suspend fails.
        Directory.CreateDirectory(DraftPath);
        UserFile.SetIntForKey("GameLevelNum", 12);
        Assert.Single(game.TakeErrors(() => game.Suspend(TimeSpan.Zero)));

        Directory.Delete(DraftPath);
        // Nothing was set since the failure, so the lines must still count as unwritten for this
        // suspend to write them.
        game.Suspend(TimeSpan.Zero);
        Assert.Contains("GameLevelNum#12", File.ReadAllText(FilePath));
    }

    /// <summary>Takes the file's lines out of the save, as a save of an older build lacks them, and puts in its unwritten lines.</summary>
    private void ForgetTheStoredLines(string unwritten = "{}")
    {
        // Without pooling, disposing the connection closes the file, so the next run does not find
        // it held open.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(game.Host.DataFolder, "save.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "DELETE FROM entries WHERE store = 'save' AND name = 'UserFileLines'";
        // Exactly one row must go: if the run before had not stored its lines, the test would
        // prove nothing about their absence.
        Assert.Equal(1, command.ExecuteNonQuery());
        command.CommandText = "INSERT OR REPLACE INTO entries VALUES ('save', 'UserFileUnwritten', $value)";
        command.Parameters.AddWithValue("$value", unwritten);
        command.ExecuteNonQuery();
    }
}
