/*
 * Plays the game at random from a seed, then reads the SQLite save to see what the run left
 * behind. One test looks at the panels reached and the kinds of the saved keys. The other plays a
 * seed twice and compares saves and pictures, with another seed to show that the save does depend
 * on it.
 */
using Microsoft.Data.Sqlite;
using Torvane.DevTools;

namespace Torvane.Tests.MonkeyTests;

public class MonkeyTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomPlayBreaksNothingAndGetsAround(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(1500);
        Assert.InRange(monkey.PanelsSeen.Count, 10, int.MaxValue);

        // A key without a declared kind escapes the start's check, so a bad value in it would never send the start to the backup.
        var kinds = SaveKeys.Kinds();
        Assert.DoesNotContain(SavedKeys(), key => kinds.Of(key) is null);
    }

    [Fact]
    public void OneSeedEndsInTheSameSaveAndTheSamePicture()
    {
        var (first, again, other) = (Outcome(6), Outcome(6), Outcome(10));
        Assert.Equal(first.Save, again.Save);
        Assert.Equal(first.Picture, again.Picture);
        Assert.NotEqual(first.Save, other.Save);
    }

    private static (List<string> Save, byte[] Picture) Outcome(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(700);
        // Sorting by the joined text keeps row order out of the comparison. The tuple is built
        // before the monkey is disposed.
        return (Query("SELECT store || ' ' || name || ' ' || value FROM entries ORDER BY 1"), Renderer.Capture());
    }

    private static List<string> SavedKeys() => Query("SELECT name FROM entries WHERE store = 'save'");

    private static List<string> Query(string sql)
    {
        // Without pooling, disposing the connection closes the file instead of keeping it open for
        // reuse.
        using var database = new SqliteConnection($"Data Source={Path.Combine(App.DataFolder, "save.db")};Mode=ReadOnly;Pooling=false");
        database.Open();
        using var rows = new SqliteCommand(sql, database).ExecuteReader();
        return [.. rows.Cast<System.Data.IDataRecord>().Select(row => row.GetString(0))];
    }
}
