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
        using var database = new SqliteConnection($"Data Source={Path.Combine(App.DataFolder, "save.db")};Mode=ReadOnly;Pooling=false");
        database.Open();
        using var rows = new SqliteCommand("SELECT store || ' ' || name || ' ' || value FROM entries ORDER BY 1", database).ExecuteReader();
        return ([.. rows.Cast<System.Data.IDataRecord>().Select(row => row.GetString(0))], Renderer.Capture());
    }
}
