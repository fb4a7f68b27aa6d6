using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Torvane.Tests.StateTests;

/// <summary>
/// Saved values of the right kind that no table holds: a level, tier or id past what the rules know. Each is damage of the file that
/// holds it, and the panels that read it open without an error.
/// </summary>
public sealed class OutOfTableValueTests
{
    public static TheoryData<string, string, string> Values => new()
    {
        { "EquipmentInfos", "0/devices/*/level", $"{int.MaxValue}" },
        { "EquipmentInfos", "0/devices/*/level", "-1" },
        { "EquipmentInfos", "1/devices/*/level", "31" },
        { "S_HeroData", "first/lv", $"{int.MaxValue}" },
        { "S_HeroData", "first/lv", "0" },
        { "S_HeroData", "first/heroScore", "\"传说\"" },
        { "S_HeroData", "first/id", "90000" },
        { "E_AllEquipmentInfo", "*/level", "11" },
        { "E_AllEquipmentInfo", "*/id", "90000" },
        { "E_AllEquipObjInfo", "*/lv", "11" },
        { "UserFileLines", "GameLevelNum", "\"121\"" },
        { "UserFileLines", "GameLevelNum", "\"-1\"" },
    };

    /// <summary>
    /// In the save alone, the club comes back from the copy, and the seats, the roster, a hero's detail, the peripherals and the
    /// stage map open
    /// without an error. In both files, the key starts from its default with one line, and the same panels open without throwing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Values))]
    public void AValuePastItsTableIsDamageAndEveryPanelThatReadsItOpens(string key, string path, string value)
    {
        using var game = Driver.Start(Saves.Geared);
        game.Tap("Btn_Player");
        var first = game.Cards()[0].curHeroArg!.oneIndex;
        game.Restart();
        var data = game.Host.DataFolder;
        var (live, copy) = (Path.Combine(data, "save.db"), Path.Combine(data, "save.backup.db"));
        var before = new Dictionary<string, byte[]>();
        game.Relaunch(meanwhile: () => before = Directory.GetFiles(data).ToDictionary(file => file, File.ReadAllBytes));
        game.WaitForClub();
        var club = Club();

        foreach (var inBoth in new[] { false, true })
        {
            var what = $"{key} {path} = {value} in {(inBoth ? "both files" : "the save")}";
            var errors = game.TakeErrors(() =>
            {
                game.Relaunch(meanwhile: () =>
                {
                    Array.ForEach(Directory.GetFiles(data), File.Delete);
                    before.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
                    Array.ForEach(inBoth ? [live, copy] : new[] { live }, file => Spoil(file, key, path, value, first));
                });
                game.WaitForClub();

                // A key at its default may not agree with the rest of the club (seats that name heroes no longer on the roster), and
                // what reads them both may say so; but nothing may throw.
                if (inBoth)
                {
                    OpenThePanels(game, what);
                }
            });

            Assert.True(errors.Exists(error => error.Contains($"the value of {key} is no") && error.Contains("that the game can hold")), what);
            Assert.Equal(inBoth ? 1 : 0, errors.Count(error => error.Contains($"The saved value of {key} cannot be read")));
            Assert.DoesNotContain(errors, error => error.Contains("Exception"));
            if (!inBoth)
            {
                Assert.True(club == Club(), $"{what}: {Club()} instead of {club}");
                OpenThePanels(game, what);
            }
        }
    }

    private static void OpenThePanels(Driver game, string what)
    {
        game.Tap("Seat0/btn");
        Assert.True(game.IsOpen<UIScheduleNew>(), what);
        game.Tap(game.Panel<UIScheduleNew>().closeButton);
        game.Tap("Btn_Player");
        Assert.True(game.IsOpen<UIHero>(), what);

        // A roster at its default is empty, and a club without a team has no stage map to show.
        if (game.Cards() is [var card, ..])
        {
            game.Tap(card);
            Assert.True(game.IsOpen<UIHeroDes>(), what);
            game.Tap("UIHeroDes/closeBtn");
        }

        game.Tap("mainScene_UIHero/closeBtn");
        game.Tap("Btn_Setting");
        Assert.True(game.IsOpen<UIEquipPanel>(), what);
        game.Tap(game.Panel<UIEquipPanel>().backBtn);
        if (Saver.heroData.Count > 0)
        {
            game.Tap("Btn_Start");
            Assert.True(game.IsOpen<UIStagePanel>(), what);
        }
    }

    /// <summary>What a fallback to the copy keeps: the club's level, stage and heroes, with their levels and tiers.</summary>
    private static string Club() => string.Join(
        " ",
        [Saver.PlayerExp, GameHelper.Level, .. Saver.heroData.Select(hero => $"{hero.oneIndex}:{hero.id}:{hero.lv}:{hero.heroScore}")]);

    /// <summary>
    /// Sets one field of a saved value. The path's steps are names, "*" for the first entry of a map, or "first" for the hero who
    /// leads the roster's list.
    /// </summary>
    private static void Spoil(string file, string key, string path, string value, long first)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT value FROM entries WHERE store = 'save' AND name = $name";
        read.Parameters.AddWithValue("$name", key);
        var root = JsonNode.Parse((string)read.ExecuteScalar()!)!;
        var steps = path.Split('/');
        var node = root;
        foreach (var step in steps[..^1])
        {
            node = step switch
            {
                "*" => node.AsObject().First().Value!,
                "first" => node.AsArray().First(hero => (long)hero!["oneIndex"]! == first)!,
                _ => node[step]!,
            };
        }

        node[steps[^1]] = JsonNode.Parse(value);
        using var write = connection.CreateCommand();
        write.CommandText = "UPDATE entries SET value = $value WHERE store = 'save' AND name = $name";
        write.Parameters.AddWithValue("$value", root.ToJsonString());
        write.Parameters.AddWithValue("$name", key);
        Assert.Equal(1, write.ExecuteNonQuery());
    }
}
