using Microsoft.Data.Sqlite;
using Torvane.Tests.EngineTests;
using Damage = Torvane.Tests.EngineTests.Damage;

namespace Torvane.Tests.StateTests;

/// <summary>The whole game, started on a data folder whose files a crash or a bad copy has spoiled.</summary>
public sealed class DamagedSaveTests
{
    private static readonly string[] Files = ["save.db", "userdata.dat"];

    [Theory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Zeroed)]
    [InlineData(Damage.Missing)]
    public void TheClubComesBackFromTheGoodCopiesWhenBothFilesAreDamaged(Damage damage)
    {
        using var game = Driver.Start(Saves.Established);
        var club = Club();
        game.Restart();
        var paths = Files.Select(name => Path.Combine(game.Host.DataFolder, name)).ToList();

        var errors = game.TakeErrors(() =>
        {
            game.Relaunch(kill: true, meanwhile: () => paths.ForEach(path => damage.ApplyTo(path)));
            game.WaitForClub();
        });

        Assert.Equal(club, Club());
        Assert.Contains(errors, error => error.Contains("last good copy"));
        Assert.All(paths, path => Assert.Equal(damage != Damage.Missing, File.Exists(path + ".damaged-1")));
    }

    /// <summary>
    /// A run of the game wins a main-line level and is killed; its save is then found damaged. The club goes back to the copy made at the
    /// run's start, and the stage goes back with it: the level is won again, with its reward, or was never lost.
    /// </summary>
    [Theory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Missing)]
    public void AFallbackToTheCopyTakesTheStageBackWithTheRewards(Damage damage)
    {
        using var game = Driver.Start(Saves.Established);
        game.Restart();
        var before = Progress();
        game.StartMatch();
        Assert.True(game.SkipMatch());
        game.LeaveResult();
        var after = Progress();
        Assert.NotEqual(before.Level, after.Level);

        // The progress file is written on its own thread; the copy of the save is still the run's start.
        var progressFile = Path.Combine(game.Host.DataFolder, "userdata.dat");
        Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(progressFile).Contains($"GameLevelNum#{after.Level}\r\n"), TimeSpan.FromSeconds(10)));
        var errors = game.TakeErrors(() =>
        {
            game.Relaunch(kill: true, meanwhile: () => damage.ApplyTo(Path.Combine(game.Host.DataFolder, "save.db")));
            game.WaitForClub();
        });

        Assert.Contains(errors, error => error.Contains("last good copy"));
        Assert.Equal(before, Progress());
        game.Restart();
        Assert.Equal(before, Progress());
    }

    /// <summary>
    /// Each key of a save in turn holds a value that is no value of its kind: a number out of range, NaN, a text, null, or a list or
    /// map where the other is due. In the save alone, the club comes back whole from its copy; in both files, that key alone starts
    /// from its default, with a warning that names it and no error.
    /// </summary>
    [Fact]
    public void AValueThatCannotBeReadAsItsKindIsDamageOfTheFileThatHoldsIt()
    {
        using var game = Driver.Start(Saves.Established);
        game.Restart();
        var club = Club();
        var data = game.Host.DataFolder;
        var (live, copy) = (Path.Combine(data, "save.db"), Path.Combine(data, "save.backup.db"));
        Dictionary<string, byte[]> before = [];
        Dictionary<string, string> saved = [];
        game.Relaunch(meanwhile: () => (before, saved) = (Snapshot(data), Values(live)));
        game.WaitForClub();
        Assert.Contains("S_PlayerExp", saved.Keys);

        foreach (var (index, (key, text)) in saved.Index())
        {
            string[] impossible = ["1e308", "-1e308", "null", text.StartsWith('[') ? "{}" : "[]", "NaN", .. text.StartsWith('"') ? [] : new[] { "\"NaN\"" }];
            var value = impossible[index % impossible.Length];
            foreach (var inBoth in new[] { false, true })
            {
                var what = $"{key} = {value} in {(inBoth ? "both files" : "the save")}";
                var errors = game.TakeErrors(() =>
                {
                    game.Relaunch(meanwhile: () =>
                    {
                        Restore(data, before);
                        string[] spoiled = inBoth ? [live, copy] : [live];
                        Array.ForEach(spoiled, path => Put(path, key, value));
                    });
                    game.WaitForClub();

                    // A key at its default may not agree with the rest of the club, and what reads them both may say so.
                    if (inBoth)
                    {
                        TakeAClick(game, what);
                    }
                });

                if (!inBoth)
                {
                    TakeAClick(game, what);
                }

                Assert.True(File.Exists(live + ".damaged-1"), what);
                if (!inBoth)
                {
                    Assert.True(errors.Exists(error => error.Contains($"the value of {key} is no")), what);
                    Assert.True(club == Club(), $"{what}: {Club()} instead of {club}");
                }
                else
                {
                    Assert.Empty(errors);
                    Assert.Equal([new SaveMend(key, "", Storage.Mends[0].What, SaveMendKind.Default)], Storage.Mends.Where(mend => mend.Kind != SaveMendKind.Follows));
                    Assert.False(SaveStore.Has(key) && SaveStore.LoadText(key) == value, what);
                }
            }
        }
    }

    /// <summary>The main-line level, and the coins that its wins paid.</summary>
    private static (int Level, int Coins) Progress() => (GameHelper.Level, Saver.GetLoaclmaterial(LocalMaterial.coin));

    /// <summary>The shop opens; or where the key was a guide's, the tutorial that starts again goes on.</summary>
    private static void TakeAClick(Driver game, string what)
    {
        if (Guides.Step is not null)
        {
            game.TakeGuideStep();
            return;
        }

        game.Tap("Btn_Shop");
        Assert.True(game.IsOpen<UIShop>(), $"{what}: the club took no clicks.");
    }

    /// <summary>What time in the club does not change: its level, stage, name, diamonds and heroes.</summary>
    private static string Club() => string.Join(
        " ",
        [Saver.PlayerExp, GameHelper.Level, UserFileData.GetInstance().GetStringForKey("GamePlayerName"), Data.i.gem, .. Saver.heroData.Select(hero => hero.oneIndex)]);

    private static Dictionary<string, byte[]> Snapshot(string folder) => Directory.GetFiles(folder).ToDictionary(path => path, File.ReadAllBytes);

    private static void Restore(string folder, Dictionary<string, byte[]> snapshot)
    {
        Array.ForEach(Directory.GetFiles(folder), File.Delete);
        foreach (var (path, bytes) in snapshot)
        {
            File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>The values of the keyed save store in a file.</summary>
    private static Dictionary<string, string> Values(string path)
    {
        using var connection = Open(path);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name, value FROM entries WHERE store = 'save' ORDER BY name";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, string>();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetString(1);
        }

        return values;
    }

    private static void Put(string path, string key, string value)
    {
        using var connection = Open(path);
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE entries SET value = $value WHERE store = 'save' AND name = $name";
        command.Parameters.AddWithValue("$value", value);
        command.Parameters.AddWithValue("$name", key);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    private static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        return connection;
    }
}
