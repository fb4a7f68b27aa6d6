using System.Collections;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Torvane.Tests.StateTests;

/// <summary>
/// One bad value in one unit of a saved key: NaN, 1e308, a value of another kind, or one past its table. In the save alone, that unit
/// comes back from the copy, and the rest of the save is kept; in both files, that unit alone goes back to its default or to the
/// nearest value that its table holds, what the unit held follows it, the rest of the save is as it was, the window says so once and
/// nothing is logged as an error. A seat's schedule, which says when it last paid, is never taken from the copy.
/// </summary>
public sealed class BadValueTests
{
    private const string Worn = "worn";
    private const int DailyGift = 2;

    /// <summary>A shop's goods in its place as its row offers it, nothing bought.</summary>
    private const string Unbought = "unbought";

    /// <summary>The club's experience as its devices brought it, where it went back to its default.</summary>
    private const string Brought = "brought";

    private const string DefaultGoods = """{"oneIndex":0,"infoDesId":0,"goodsSelect":[],"must":{},"buyCount":0,"cd":0}""";

    /// <summary>The key, the place of the bad value (see <see cref="Spoil"/>), the value, and the unit's place and what it becomes.</summary>
    public static TheoryData<string, string, string, string, string?> Values => new()
    {
        { "S_HeroData", $"{Worn}/lv", "NaN", Worn, null },
        { "S_HeroData", $"{Worn}/lv", "1e308", $"{Worn}/lv", "60" },
        { "S_HeroData", $"{Worn}/lv", "\"十\"", Worn, null },
        { "S_HeroData", $"{Worn}/lv", $"{int.MaxValue}", $"{Worn}/lv", "60" },
        { "S_HeroData", $"{Worn}/lv", "0", $"{Worn}/lv", "1" },
        { "S_HeroData", $"{Worn}/id", "99999", Worn, null },
        { "S_HeroData", $"{Worn}/heroScore", "\"传说\"", Worn, null },
        { "S_ScheduleData", "0/getAwardTime", "NaN", "0", null },
        { "S_ScheduleData", "0/getAwardTime", "1e308", "0", null },
        { "S_ScheduleData", "0/award", "{}", "0", null },
        { "EquipmentInfos", "1/devices/Host/level", "NaN", "1/devices/Host/level", "1" },
        { "EquipmentInfos", "1/devices/Host/level", "1e308", "1/devices/Host/level", "30" },
        { "EquipmentInfos", "1/devices/Host/level", "[]", "1/devices/Host/level", "1" },
        { "EquipmentInfos", "1/devices/Host/level", "31", "1/devices/Host/level", "30" },
        { "EquipmentInfos", "0/devices/Display/level", "-1", "0/devices/Display/level", "0" },
        { "E_AllEquipmentInfo", "20/level", "NaN", "20", null },
        { "E_AllEquipmentInfo", "20/level", "1e308", "20/level", "10" },
        { "E_AllEquipmentInfo", "20/level", "true", "20", null },
        { "E_AllEquipmentInfo", "20/level", "11", "20/level", "10" },
        { "E_AllEquipmentInfo", "20/id", "90000", "20", null },
        { "UserFileLines", "GameLevelNum", "\"121\"", "GameLevelNum", "\"120\"" },
        { "S_MaterialData", "0/count", "NaN", "0", null },
        { "S_MaterialData", "0/count", "1e308", "0", null },
        { "S_MaterialData", "0/count", "\"很多\"", "0", null },
        { "S_TaskData", "0/count", "NaN", "0", null },
        { "S_TaskData", "0/count", "1e400", "0", null },
        { "S_TaskData", "0/isGetAward", "[1]", "0", null },
        { "S_ShopData", "*/goods/0/cd", "NaN", "*/goods/0", Unbought },
        { "S_ShopData", "*/goods/0/cd", "1e308", "*/goods/0", Unbought },
        { "S_ShopData", "*/goods/0/buyCount", "\"一\"", "*/goods/0", Unbought },
        { "S_ShopData", "*/goods/1/infoDesId", "[2]", "*/goods/1", Unbought },
        { "S_ShopData", "*/startTime", "NaN", "*", null },
        { "S_PlayerExp", "", "NaN", "", Brought },
        { "S_PlayerExp", "", "1e308", "", Brought },
        { "S_PlayerExp", "", "\"9040\"", "", Brought },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void ABadValueCostsItsUnitAloneWhereBothFilesHoldIt(string key, string place, string value, string unit, string? nearest)
    {
        using var game = Driver.Start(Saves.Geared);
        game.Tap("Btn_Shop");
        game.BuyGoods(DailyGift);
        game.Tap("UIShop/closeBtn");
        game.Restart();
        var data = game.Host.DataFolder;
        var (live, copy) = (Path.Combine(data, "save.db"), Path.Combine(data, "save.backup.db"));
        var files = new Dictionary<string, byte[]>();
        game.Relaunch(meanwhile: () => files = Directory.GetFiles(data).ToDictionary(file => file, File.ReadAllBytes));
        game.WaitForClub();
        var before = Saved();
        var wearer = Saver.heroData.Single(hero => hero.equipmentDic?.ContainsValue(Saves.WornEquipmentId) is true).oneIndex;

        // What two starts of the same files do not agree on anyway.
        Start(game, files, () => { });
        var moving = before.Keys.Where(name => before[name] != Saved().GetValueOrDefault(name)).ToHashSet();

        var fromCopy = key != "S_ScheduleData";
        foreach (var inBoth in new[] { false, true })
        {
            var what = $"{key} {place} = {value} in {(inBoth ? "both files" : "the save")}";
            var errors = game.TakeErrors(() => Start(game, files, () =>
                Array.ForEach(inBoth ? [live, copy] : new[] { live }, file => Spoil(file, key, place, value, wearer))));
            Assert.Equal(!inBoth, errors.Exists(error => error.Contains("last good copy")));
            Assert.Equal(!inBoth, errors.Count > 0);
            if (!inBoth && fromCopy)
            {
                Assert.Equal(before.Where(entry => !moving.Contains(entry.Key)), Saved().Where(entry => !moving.Contains(entry.Key)));
                Assert.Equal([(key, SaveMendKind.Copied)], Storage.Mends.Select(mend => (mend.Key, mend.Kind)));
                OpenThePanels(game, what);
                continue;
            }

            var after = Saved();
            // A shop's goods stands at its kind's default in its place until the shop makes it anew from its row.
            var expected = nearest == Brought ? JsonValue.Create(DevicesBrought())
                : Expected(before.GetValueOrDefault(key), unit, nearest == Unbought ? DefaultGoods : nearest, wearer);
            Assert.True(JsonNode.DeepEquals(expected, Parsed(after.GetValueOrDefault(key))), $"{what}: {after.GetValueOrDefault(key)}");

            // A hero who goes frees his seat and returns his gear; a seat that goes frees its hero; a piece that goes leaves its slot.
            // A seat's award follows its devices, its hero and the club's level; a stage opens what lies on the way to it.
            string[] follow = key switch
            {
                "S_HeroData" when nearest is null => ["S_ScheduleData", "E_AllEquipmentInfo"],
                "S_ScheduleData" or "E_AllEquipmentInfo" when nearest is null => ["S_HeroData"],
                "S_HeroData" or "EquipmentInfos" or "S_PlayerExp" => ["S_ScheduleData"],
                "UserFileLines" => [.. before.Keys, .. after.Keys],
                _ => [],
            };
            var others = before.Keys.Union(after.Keys).Where(name => name != key && !moving.Contains(name) && !follow.Contains(name));
            Assert.All(others, name => Assert.True(before.GetValueOrDefault(name) == after.GetValueOrDefault(name), $"{what}: {name} changed"));
            Assert.DoesNotContain(Saver.ScheduleData, schedule => !Saver.heroData.Exists(hero => hero.oneIndex == schedule.linkHeroOneIndex));
            Assert.DoesNotContain(Saver.heroData, hero => hero.heroState.ContainsKey(heroArg.Seated)
                && !Saver.ScheduleData.Exists(schedule => schedule.linkHeroOneIndex == hero.oneIndex));
            Assert.DoesNotContain(Saver.EquipmentDic.Values, piece => piece.equipHeroOneIndex != 0
                && !Saver.heroData.Exists(hero => hero.oneIndex == piece.equipHeroOneIndex));
            Assert.DoesNotContain(Saver.heroData, hero => hero.equipmentDic?.Values.Any(id => !Saver.EquipmentDic.ContainsKey(id)) is true);

            TheNoticeShowsOnceWhileThePanelsOpen(game, what, () =>
            {
                if (nearest == Unbought)
                {
                    var made = SaveStore.LoadText(key);
                    Assert.True(JsonNode.DeepEquals(Expected(before.GetValueOrDefault(key), unit, Unbought, wearer), Parsed(made)), $"{what}: {made}");
                }
            });
        }
    }

    /// <summary>
    /// Every declared key that holds one value, not a list or a map, with each bad value that applies to its kind. A numbered key
    /// stands for the first of its family that the save holds.
    /// </summary>
    public static TheoryData<string, bool, string> SingleValues()
    {
        var rows = new TheoryData<string, bool, string>();
        foreach (var (key, numbered, kind) in SaveKeys.Kinds().Declared.Where(declared => HoldsOneValue(declared.Kind)))
        {
            foreach (var value in new[] { "NaN", "1e308", kind == typeof(string) ? "[]" : "\"十\"" })
            {
                rows.Add(key, numbered, value);
            }
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(SingleValues))]
    public void ABadSingleValueCostsThatKeyAloneWhereBothFilesHoldIt(string declared, bool numbered, string value)
    {
        var club = Fixture.Club;
        var kinds = SaveKeys.Kinds();
        var kind = kinds.Declared.Single(entry => entry.Key == declared && entry.Numbered == numbered).Kind;
        var host = new HeadlessHost { UtcNow = club.UtcNow, Seed = club.Seed };
        club.Write(host.DataFolder);
        using var game = Driver.Launch(host);
        game.WaitForClub();
        var data = host.DataFolder;
        var (live, copy) = (Path.Combine(data, "save.db"), Path.Combine(data, "save.backup.db"));
        string[] keys = numbered
            ? [.. club.Before.Keys.Where(name => name.StartsWith(declared, StringComparison.Ordinal) && kinds.Of(name) == kind).Order()]
            : [declared];
        Assert.NotEmpty(keys);
        foreach (var key in keys)
        {
            var what = $"{key} = {value} in the save";
            var errors = game.TakeErrors(() => club.Start(game, () => Spoil(live, key, "", value, 0)));
            Assert.Contains(errors, error => error.Contains("last good copy"));
            Assert.Empty(Differing(club.Before, Saved()).Except(club.Moving));

            // The copy gives it back, but for a time that only the save can tell, which starts from its default.
            var own = key is GameClock.SaveKey or LocalKey.LastTimeQuitGameTime;
            Assert.Equal([(key, "", own ? SaveMendKind.Default : SaveMendKind.Copied)], Storage.Mends.Select(mend => (mend.Key, mend.Place, mend.Kind)));

            // The key's default is what a start of the same files without it makes of it, unless the rest of the save shows it set.
            club.Start(game, () => Array.ForEach([live, copy], file => Forget(file, key)));
            var byDefault = Saved().GetValueOrDefault(key);

            what = $"{key} = {value} in both files";
            Assert.Empty(game.TakeErrors(() => club.Start(game, () => Array.ForEach([live, copy], file => Spoil(file, key, "", value, 0)))));
            Assert.Contains(Storage.Mends, mend => mend.Key == key && mend.Place.Length == 0 && mend.Kind == SaveMendKind.Default);
            Assert.All(Storage.Mends, mend => Assert.Equal(key, mend.Key));
            var after = Saved();
            // The club's experience comes back as what its devices brought, and a mark as the rest of the save shows it.
            var expected = !Storage.Mends.Any(mend => mend.Kind == SaveMendKind.Follows) ? byDefault
                : key == "S_PlayerExp" ? $"{DevicesBrought()}"
                : club.Before[key];
            Assert.True(expected == after.GetValueOrDefault(key), $"{what}: {after.GetValueOrDefault(key)} rather than {expected}");

            // A seat's award follows the club's level.
            string[] follow = key == "S_PlayerExp" ? ["S_ScheduleData"] : [];
            Assert.Empty(Differing(club.Before, after).Except([key, .. follow, .. club.Moving]));

            TheNoticeShowsOnceWhileThePanelsOpen(game, what);
        }
    }

    /// <summary>The notice of what was put right shows while every panel that reads the save opens, then goes, and not at the next start.</summary>
    private static void TheNoticeShowsOnceWhileThePanelsOpen(Driver game, string what, Action? afterwards = null)
    {
        var warning = Scenes.FindFirst<SaveWarning>()!;
        Assert.True(warning.notice.ActiveInHierarchy, what);
        Assert.Equal(MendedWords.Heading, warning.noticeHeading.Value);
        OpenThePanels(game, what);
        afterwards?.Invoke();
        game.Wait(16);
        Assert.False(warning.notice.ActiveInHierarchy, what);
        game.Relaunch();
        game.WaitForClub();
        Assert.Empty(Storage.Mends);
        Assert.False(Scenes.FindFirst<SaveWarning>()!.notice.ActiveInHierarchy, what);
    }

    /// <summary>The Geared club after a purchase that the shop keeps, with a value in every key that holds one, as its files and their start.</summary>
    private sealed record Fixture(Dictionary<string, byte[]> Files, DateTime UtcNow, int Seed, Dictionary<string, string> Before, HashSet<string> Moving)
    {
        private static Fixture? club;

        /// <summary>Made once for all the cases: each starts a process of its own from these files.</summary>
        public static Fixture Club => club ??= Make();

        /// <summary>Starts the game anew from the files, at the same moment and with the same chance as their first start.</summary>
        public void Start(Driver game, Action spoil) =>
            BadValueTests.Start(game, Files.ToDictionary(file => Path.Combine(game.Host.DataFolder, file.Key), file => file.Value), () =>
            {
                (game.Host.UtcNow, game.Host.Seed) = (UtcNow, Seed);
                spoil();
            });

        public void Write(string folder)
        {
            foreach (var (name, bytes) in Files)
            {
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
            }
        }

        private static Fixture Make()
        {
            using var game = Driver.Start(Saves.Geared);
            game.Tap("Btn_Shop");
            game.BuyGoods(DailyGift);
            game.Tap("UIShop/closeBtn");

            // What the club has not written yet gets a value of its kind that the game can hold, and each numbered family one key.
            var seen = SaveStore.Load<seenTime>(GameClock.SaveKey, null!);
            var moments = SaveKeys.Moments();
            var save = typeof(SaveStore).GetMethod(nameof(SaveStore.Save))!;
            foreach (var (declared, numbered, kind) in SaveKeys.Kinds().Declared.Where(declared => HoldsOneValue(declared.Kind)))
            {
                var key = numbered ? $"{declared}1" : declared;
                if (SaveStore.Keys.Any(name => name == key || (numbered && SaveKeys.Kinds().Of(name) == kind && name.StartsWith(declared, StringComparison.Ordinal))))
                {
                    continue;
                }

                object value = kind == typeof(bool) ? true
                    : kind == typeof(int) ? 1
                    : kind == typeof(string) ? "1"
                    : kind == typeof(long) ? moments.MomentAt(SavedMoments.Store.Save, key, "")?.Clock switch
                    {
                        MomentClock.Game => seen.game,
                        MomentClock.Offline => seen.game - (8 * 3600),
                        null => 1L,
                        _ => seen.utc,
                    }
                    : kind.IsEnum ? Enum.GetValues(kind).Cast<object>().Last()
                    : Activator.CreateInstance(kind)!;
                save.MakeGenericMethod(kind).Invoke(null, [key, value]);
            }

            game.Restart();
            var data = game.Host.DataFolder;
            Dictionary<string, byte[]> files = [];
            var (utcNow, seed) = (default(DateTime), 0);
            game.Relaunch(meanwhile: () =>
            {
                files = Directory.GetFiles(data).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
                (utcNow, seed) = (game.Host.UtcNow, game.Host.Seed);
            });
            game.WaitForClub();
            var club = new Fixture(files, utcNow, seed, Saved(), []);
            club.Start(game, () => { });
            club.Moving.UnionWith(Differing(club.Before, Saved()));
            return club;
        }
    }

    /// <summary>The experience that the seats' devices brought on their way to their levels.</summary>
    private static int DevicesBrought() => Saver.MyEquipmentInfos.Values.SelectMany(seat => seat.devices)
        .Sum(device => Enumerable.Range(1, device.Value.level).Sum(level => Saver.GetDeviceInfo(device.Key, level)?.deviceExp ?? 0));

    /// <summary>The keys whose values differ between two states of the store.</summary>
    private static IEnumerable<string> Differing(Dictionary<string, string> one, Dictionary<string, string> other) =>
        one.Keys.Union(other.Keys).Where(name => one.GetValueOrDefault(name) != other.GetValueOrDefault(name)).Order();

    private static bool HoldsOneValue(Type kind) => kind == typeof(string) || !typeof(IEnumerable).IsAssignableFrom(kind);

    private static void Start(Driver game, Dictionary<string, byte[]> files, Action spoil)
    {
        game.Relaunch(meanwhile: () =>
        {
            Array.ForEach(Directory.GetFiles(game.Host.DataFolder), File.Delete);
            files.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
            spoil();
        });
        game.WaitForClub();
    }

    /// <summary>The seats, the roster and a hero's detail, the peripherals, the stage map, the shop and the tasks open.</summary>
    private static void OpenThePanels(Driver game, string what)
    {
        game.Tap("Seat0/btn");
        Assert.True(game.IsOpen<UIScheduleNew>(), what);
        game.Tap(game.Panel<UIScheduleNew>().closeButton);

        // A club back at its first level has not opened every entry yet.
        if (game.LockOn("Btn_Player") is null)
        {
            game.Tap("Btn_Player");
            Assert.True(game.IsOpen<UIHero>(), what);
            game.Tap(game.Cards()[0]);
            Assert.True(game.IsOpen<UIHeroDes>(), what);
            game.Tap("UIHeroDes/closeBtn");
            game.Tap("mainScene_UIHero/closeBtn");
        }

        foreach (var (button, isOpen, close) in new (string, Func<bool>, Action)[]
        {
            ("Btn_Setting", game.IsOpen<UIEquipPanel>, () => game.Tap(game.Panel<UIEquipPanel>().backBtn)),
            ("Btn_Shop", game.IsOpen<UIShop>, () => game.Tap("UIShop/closeBtn")),
            ("Btn_Task", game.IsOpen<UITask>, () => game.Tap("UITask/closeBtn")),
            ("Btn_Start", game.IsOpen<UIStagePanel>, () => game.Tap("UILeveCtrl/backBtn")),
        })
        {
            if (game.LockOn(button) is null)
            {
                game.Tap(button);
                Assert.True(isOpen(), $"{what}: {button}");
                close();
            }
        }
    }

    /// <summary>The value of the key before, with the unit out of its list or map, at its nearest value, or gone with the key.</summary>
    private static JsonNode? Expected(string? before, string unit, string? nearest, long wearer)
    {
        if (before is null || unit.Length == 0)
        {
            return null;
        }

        var root = JsonNode.Parse(before)!;
        var (parent, last) = Walk(root, unit, wearer);
        if (nearest == Unbought)
        {
            var goods = parent.AsArray()[int.Parse(last)]!;
            (goods["must"], goods["buyCount"], goods["cd"]) = (new JsonObject(), 0, 0);
        }
        else if (nearest is not null && parent is JsonArray elements)
        {
            elements[int.Parse(last)] = JsonNode.Parse(nearest);
        }
        else if (nearest is not null)
        {
            parent[last] = JsonNode.Parse(nearest);
        }
        else if (parent is JsonArray list)
        {
            list.RemoveAt(int.Parse(last));
        }
        else
        {
            parent.AsObject().Remove(last);
        }

        return root;
    }

    /// <summary>
    /// The node that holds the place's last step, and that step. The steps are names, list positions, "*" for the first entry of a map,
    /// or "worn" for the hero who wears the piece that <see cref="Saves.Geared"/> puts on.
    /// </summary>
    private static (JsonNode Parent, string Last) Walk(JsonNode root, string place, long wearer)
    {
        var steps = place.Split('/').Select(step => step switch
        {
            "*" => null,
            Worn => $"{root.AsArray().Select((hero, index) => (hero, index)).Single(pair => (long)pair.hero!["oneIndex"]! == wearer).index}",
            _ => step,
        }).ToList();
        var node = root;
        for (var at = 0; at < steps.Count; at++)
        {
            steps[at] ??= node.AsObject().First().Key;
            if (at == steps.Count - 1)
            {
                break;
            }

            node = node is JsonArray list ? list[int.Parse(steps[at]!)]! : node[steps[at]!]!;
        }

        return (node, steps[^1]!);
    }

    private static void Spoil(string file, string key, string place, string value, long wearer)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT value FROM entries WHERE store = 'save' AND name = $name";
        read.Parameters.AddWithValue("$name", key);
        var text = (string)read.ExecuteScalar()!;
        if (place.Length == 0)
        {
            text = value;
        }
        else
        {
            // A bare NaN is no JSON, so it goes in as text where a mark stands.
            var root = JsonNode.Parse(text)!;
            var (parent, last) = Walk(root, place, wearer);
            parent[last] = "\u0001";
            text = root.ToJsonString().Replace("\"\\u0001\"", value, StringComparison.Ordinal);
        }

        using var write = connection.CreateCommand();
        write.CommandText = "UPDATE entries SET value = $value WHERE store = 'save' AND name = $name";
        write.Parameters.AddWithValue("$value", text);
        write.Parameters.AddWithValue("$name", key);
        Assert.Equal(1, write.ExecuteNonQuery());
    }

    private static void Forget(string file, string key)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var forget = connection.CreateCommand();
        forget.CommandText = "DELETE FROM entries WHERE store = 'save' AND name = $name";
        forget.Parameters.AddWithValue("$name", key);
        Assert.Equal(1, forget.ExecuteNonQuery());
    }

    private static JsonNode? Parsed(string? text) => text is null ? null : JsonNode.Parse(text);

    /// <summary>Every value of the keyed save store as the game holds it.</summary>
    private static Dictionary<string, string> Saved() => SaveStore.Keys.ToDictionary(key => key, key => SaveStore.LoadText(key)!);
}
