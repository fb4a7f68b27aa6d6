using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Torvane.Tests.StateTests;

/// <summary>
/// A club plays for eleven minutes after a start and is killed, so that all it did since lives in the save alone; its copy is the
/// start's. One value of the save is then torn: NaN, a value of another kind, a count below zero, or a number past its table. In the
/// save alone, that unit comes back from the copy; in both files, it is put right. Either way everything else is what the save held,
/// the notice says what was put right, and the time played is offered as no time away.
/// </summary>
public sealed class TornValueTests
{
    /// <summary>Long enough that the copy's leave time, were it used, would count a cycle of offline earnings.</summary>
    private static readonly TimeSpan Played = TimeSpan.FromMinutes(11);

    private const string Coin = "coin";
    private const string FirstHero = "hero";

    /// <summary>The key, the unit (see <see cref="Spoil"/>), the torn value, and what the notice says in the save alone and in both files.</summary>
    public static TheoryData<string, string, string, string, string> Values => new()
    {
        { "S_PlayerExp", "", "NaN", "俱乐部经验已从备份恢复", "俱乐部经验已按设备重新算出" },
        { "S_MaterialData", Coin, "NaN", "1种材料已从备份恢复", "1种材料已清零" },
        { "S_HeroData", FirstHero, "\"十\"", "1名选手已从备份恢复", "1名选手已移出名单" },
        { "S_MaterialData", Coin, "-5", "1种材料已从备份恢复", "1种材料已清零" },
        { "S_PlayerExp", "", "-5", "俱乐部经验已从备份恢复", "俱乐部经验已按设备重新算出" },
        { "S_HeroData", FirstHero, "1e30", "1名选手已从备份恢复", "1名选手的等级已调整" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void ATornValueCostsItsUnitAloneAndOffersNoTimePlayed(string key, string unit, string value, string alone, string both)
    {
        var club = Fixture.Club;
        using var game = Driver.Launch(club.Host());
        game.WaitForClub();
        var data = game.Host.DataFolder;
        var (live, copy) = (Path.Combine(data, "save.db"), Path.Combine(data, "save.backup.db"));

        // What a start makes of the files as the kill left them: the save's progress, and no offer.
        club.Start(game, () => { });
        var kept = Saved();
        Assert.False(game.IsOpen<UIOfflineEarnings>());
        Assert.NotEqual(club.Copy["S_MaterialData"], club.Live["S_MaterialData"]);
        Assert.Equal(Count(club.Live["S_MaterialData"]), Count(kept["S_MaterialData"]));

        foreach (var inBoth in new[] { false, true })
        {
            var what = $"{key} {unit} = {value} in {(inBoth ? "both files" : "the save")}";
            var errors = game.TakeErrors(() => club.Start(game, () =>
                Array.ForEach(inBoth ? [live, copy] : new[] { live }, file => Spoil(file, key, unit, value))));
            Assert.Equal(!inBoth, errors.Exists(error => error.Contains("last good copy")));
            var after = Saved();

            // The unit: the copy's in the save alone; in both, out, at its default, or where its table ends.
            var (was, now) = (Unit(inBoth ? null : club.Copy.GetValueOrDefault(key), key, unit), Unit(after.GetValueOrDefault(key), key, unit));
            if (inBoth)
            {
                // The club's experience is what its devices brought; the coins are gone; a hero is out, or at the top of the table.
                Assert.True(
                    value == "1e30" ? (int?)now?["lv"] == 60 : now is JsonValue ? (int)now == DevicesBrought() : now is null || (int?)now["count"] == 0,
                    $"{what}: {now}");
            }
            else
            {
                Assert.True(JsonNode.DeepEquals(was, now), $"{what}: {now} rather than {was}");
            }

            // A seat's award follows the club's level and its hero; a hero who goes frees his seat and returns his gear.
            string[] follow = key switch
            {
                "S_HeroData" => ["S_ScheduleData", "E_AllEquipmentInfo", "E_AllEquipObjInfo"],
                "S_PlayerExp" => ["S_ScheduleData"],
                _ => [],
            };
            Assert.All(kept.Keys.Union(after.Keys).Where(name => !follow.Contains(name) && (name != key || unit.Length > 0)), name =>
                Assert.True(
                    name == key ? Without(kept[name], key, unit) == Without(after.GetValueOrDefault(name), key, unit) : kept.GetValueOrDefault(name) == after.GetValueOrDefault(name),
                    $"{what}: {name} is {after.GetValueOrDefault(name)} rather than {kept.GetValueOrDefault(name)}"));

            Assert.False(game.IsOpen<UIOfflineEarnings>(), $"{what}: time played is offered as time away.");
            var warning = Scenes.FindFirst<SaveWarning>()!;
            Assert.True(warning.notice.ActiveInHierarchy, what);
            Assert.Equal(MendedWords.Heading, warning.noticeHeading.Value);
            Assert.Equal($"{(inBoth ? both : alone)}，其余进度都在", warning.noticeText.Value);
        }
    }

    /// <summary>The files that a kill leaves after a start and eleven minutes of play, with the moment and chance of their next start.</summary>
    private sealed record Fixture(Dictionary<string, byte[]> Files, DateTime UtcNow, int Seed, Dictionary<string, string> Live, Dictionary<string, string> Copy)
    {
        private static Fixture? club;

        public static Fixture Club => club ??= Make();

        public HeadlessHost Host()
        {
            var host = new HeadlessHost { UtcNow = UtcNow, Seed = Seed };
            foreach (var (name, bytes) in Files)
            {
                File.WriteAllBytes(Path.Combine(host.DataFolder, name), bytes);
            }

            return host;
        }

        /// <summary>Starts the game anew from the files, at the moment and with the chance of their first start.</summary>
        public void Start(Driver game, Action spoil)
        {
            game.Relaunch(meanwhile: () =>
            {
                Array.ForEach(Directory.GetFiles(game.Host.DataFolder), File.Delete);
                Files.ToList().ForEach(file => File.WriteAllBytes(Path.Combine(game.Host.DataFolder, file.Key), file.Value));
                (game.Host.UtcNow, game.Host.Seed) = (UtcNow, Seed);
                spoil();
            });
            game.WaitForClub();
        }

        private static Fixture Make()
        {
            using var game = Driver.Start(Saves.Established);
            game.Restart();
            game.Wait(Played.TotalSeconds, step: 1);
            var data = game.Host.DataFolder;
            Dictionary<string, byte[]> files = [];
            var (utcNow, seed) = (default(DateTime), 0);
            game.Relaunch(kill: true, meanwhile: () =>
            {
                files = Directory.GetFiles(data).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
                (utcNow, seed) = (game.Host.UtcNow, game.Host.Seed);
            });
            game.WaitForClub();
            using var folder = new TemporaryFolder();
            foreach (var (name, bytes) in files)
            {
                File.WriteAllBytes(Path.Combine(folder.Path, name), bytes);
            }

            return new Fixture(files, utcNow, seed, InFile(Path.Combine(folder.Path, "save.db")), InFile(Path.Combine(folder.Path, "save.backup.db")));
        }
    }

    /// <summary>A folder of its own, gone with the test.</summary>
    private sealed class TemporaryFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("torn").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }

    /// <summary>The experience that the seats' devices brought on their way to their levels.</summary>
    private static int DevicesBrought() => Saver.MyEquipmentInfos.Values.SelectMany(seat => seat.devices)
        .Sum(device => Enumerable.Range(1, device.Value.level).Sum(level => Saver.GetDeviceInfo(device.Key, level)?.deviceExp ?? 0));

    /// <summary>The coins in a material list.</summary>
    private static int? Count(string materials) => (int?)Unit(materials, "S_MaterialData", Coin)?["count"];

    /// <summary>The unit in a value: the first hero, the coins, or the value itself; null where it is not there.</summary>
    private static JsonNode? Unit(string? text, string key, string unit)
    {
        if (text is null || SaveFormatOf(text) is not { } root)
        {
            return null;
        }

        return unit switch
        {
            "" => root,
            FirstHero => root.AsArray().FirstOrDefault(hero => (long?)hero?["oneIndex"] == FirstHeroId),
            _ => root.AsArray().FirstOrDefault(material => (int?)material?["id"] == (int)LocalMaterial.coin),
        };
    }

    /// <summary>The value with the unit taken out, to compare what else it holds.</summary>
    private static string? Without(string? text, string key, string unit)
    {
        if (text is null || SaveFormatOf(text) is not JsonArray list)
        {
            return text;
        }

        if (Unit(text, key, unit) is { } found)
        {
            list.Remove(list.First(element => JsonNode.DeepEquals(element, found)));
        }

        return list.ToJsonString();
    }

    private static JsonNode? SaveFormatOf(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>The first hero of the roster that the kill left.</summary>
    private static long FirstHeroId => (long)JsonNode.Parse(Fixture.Club.Live["S_HeroData"])![0]!["oneIndex"]!;

    /// <summary>Tears one value in a file: the whole value of the key, the first hero's level, or the count of the coins.</summary>
    private static void Spoil(string file, string key, string unit, string value)
    {
        var values = InFile(file);
        var text = unit switch
        {
            "" => value,
            _ => Replaced(values[key], unit, value),
        };

        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var write = connection.CreateCommand();
        write.CommandText = "UPDATE entries SET value = $value WHERE store = 'save' AND name = $name";
        write.Parameters.AddWithValue("$value", text);
        write.Parameters.AddWithValue("$name", key);
        Assert.Equal(1, write.ExecuteNonQuery());

        static string Replaced(string text, string unit, string value)
        {
            // A bare NaN is no JSON, so it goes in as text where a mark stands.
            var root = JsonNode.Parse(text)!.AsArray();
            var (element, member) = unit == FirstHero
                ? (root.First(hero => (long?)hero?["oneIndex"] == FirstHeroId)!, "lv")
                : (root.First(material => (int?)material?["id"] == (int)LocalMaterial.coin)!, "count");
            element[member] = "\u0001";
            return root.ToJsonString().Replace("\"\\u0001\"", value, StringComparison.Ordinal);
        }
    }

    /// <summary>The values of the keyed save store in a file.</summary>
    private static Dictionary<string, string> InFile(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name, value FROM entries WHERE store = 'save'";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, string>();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetString(1);
        }

        return values;
    }

    /// <summary>Every value of the keyed save store as the game holds it.</summary>
    private static Dictionary<string, string> Saved() => SaveStore.Keys.ToDictionary(key => key, key => SaveStore.LoadText(key)!);
}
