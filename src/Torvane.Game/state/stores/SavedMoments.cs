using System.Globalization;
using System.Text.Json.Nodes;

namespace Torvane;

/// <summary>The clock by which a saved moment is counted, and so how a jump of the clock that the game takes as right moves it.</summary>
public enum MomentClock
{
    /// <summary>The game clock, local time counted as UTC: a due time, a cooldown's start or a start; it moves with the clock and the zone.</summary>
    Game,

    /// <summary>True UTC seconds: it moves with the clock, not with the zone.</summary>
    Utc,

    /// <summary>A reset stamp, the midnight that starts a calendar day: a day does not move with the clock, so neither does the stamp.</summary>
    Midnight,

    /// <summary>What the clock keeps of itself; the clock moves it.</summary>
    Seen,

    /// <summary>A note of when something happened that nothing waits on, such as the first start: it stays as it was written.</summary>
    Record,
}

/// <summary>
/// Every moment that the game saves, by key and by its place in the value: "" for the value itself, a member name, "[]" for each
/// element of a list and "*" for each value of a map, joined by dots ("*.goods[].cd"). A jump of the clock that the game takes as
/// right moves them all at once (<see cref="Rebase"/>), so each wait keeps the real time that it had left. A moment is a number of
/// seconds since 1970; smaller numbers in those places (0, −1, −2) are marks, not moments, and stay.
/// </summary>
public sealed class SavedMoments
{
    /// <summary>The earliest second that counts as a moment rather than as a mark.</summary>
    public const long Earliest = 1_000_000_000;

    /// <summary>The latest second that the game's calendar can hold, the end of the year 9999.</summary>
    public static readonly long Latest = Tools.StampOf(DateTime.MaxValue.AddSeconds(-1));

    /// <summary>The earliest second that the game's calendar can hold.</summary>
    public static readonly long First = Tools.StampOf(DateTime.MinValue);

    private readonly List<Declaration> declared = [];

    /// <summary>Where the moments lie: in the save store, or in the preferences.</summary>
    public enum Store
    {
        Save,
        Preferences,
    }

    public IReadOnlyList<Declaration> Declared => declared;

    /// <summary>Declares a moment of a save key, at a place in its value.</summary>
    public SavedMoments Key(string key, MomentClock clock, string path = "") => Add(new(Store.Save, key, false, path, clock));

    /// <summary>Declares a moment of each save key that is the prefix followed by a whole number, at a place in its value.</summary>
    public SavedMoments Numbered(string prefix, MomentClock clock, string path = "") => Add(new(Store.Save, prefix, true, path, clock));

    /// <summary>Declares a moment under each preference key that is the prefix followed by a whole number.</summary>
    public SavedMoments NumberedPreference(string prefix, MomentClock clock) => Add(new(Store.Preferences, prefix, true, "", clock));

    /// <summary>Declares a moment held by one preference key.</summary>
    public SavedMoments Preference(string key, MomentClock clock) => Add(new(Store.Preferences, key, false, "", clock));

    /// <summary>Whether a place in a stored value is declared as a moment; the place is spelled with the names of the map's keys.</summary>
    public bool Declares(Store store, string key, string path)
    {
        var steps = StepsOf(path);
        return declared.Exists(moment => moment.Matches(store, key) && moment.Steps.Length == steps.Length
            && moment.Steps.Zip(steps).All(pair => pair.First == pair.Second || (pair.First == "*" && pair.Second != "[]")));
    }

    /// <summary>
    /// Moves every declared moment by a jump of the clock: those on the game clock by the move of the local time, those in UTC by the
    /// move of UTC. Returns the keys that changed.
    /// </summary>
    public List<string> Rebase(long localSeconds, long utcSeconds)
    {
        var changed = new List<string>();
        foreach (var moment in declared.Where(moment => moment.Clock is MomentClock.Game or MomentClock.Utc))
        {
            var by = moment.Clock == MomentClock.Game ? localSeconds : utcSeconds;
            if (by == 0)
            {
                continue;
            }

            if (moment.Where == Store.Preferences)
            {
                foreach (var key in Preferences.Keys.Where(key => moment.Matches(Store.Preferences, key)))
                {
                    var value = LocalData.GetInt(key, 0);
                    if (value >= Earliest)
                    {
                        LocalData.SetInt(key, (int)Math.Clamp(value + by, Earliest, int.MaxValue));
                        changed.Add(key);
                    }
                }

                continue;
            }

            foreach (var key in moment.Numbered ? SaveStore.Keys.Where(key => moment.Matches(Store.Save, key)) : [moment.Key])
            {
                if (SaveStore.LoadText(key) is not { } text || JsonNode.Parse(text) is not { } root)
                {
                    continue;
                }

                var moved = false;
                root = Visit(root, moment.Steps, 0, value =>
                {
                    if (value < Earliest)
                    {
                        return value;
                    }

                    moved = true;
                    return Math.Clamp(value + by, Earliest, Latest);
                });
                if (moved)
                {
                    SaveStore.SaveText(key, root.ToJsonString());
                    SavedCaches.Forget(key);
                    changed.Add(key);
                }
            }
        }

        return changed;
    }

    /// <summary>Whether every declared moment in a stored value is a time that the game's calendar can hold.</summary>
    public bool InRange(string key, string text)
    {
        var moments = declared.Where(moment => moment.Matches(Store.Save, key)).ToList();
        if (moments.Count == 0)
        {
            return true;
        }

        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            // The kind check reports it.
            return true;
        }

        var holds = true;
        foreach (var moment in moments)
        {
            if (root is not null)
            {
                Visit(root, moment.Steps, 0, value =>
                {
                    holds &= value >= First && value <= Latest;
                    return value;
                });
            }
        }

        return holds;
    }

    /// <summary>Each number in a value with the place where it lies, spelled as in the declarations.</summary>
    public static IEnumerable<(string Path, double Value)> Numbers(JsonNode? node, string path = "")
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, member) in members)
                {
                    var inner = Numbers(member, path.Length == 0 ? name : path + "." + name);
                    foreach (var found in inner)
                    {
                        yield return found;
                    }
                }

                break;
            case JsonArray elements:
                foreach (var element in elements)
                {
                    foreach (var found in Numbers(element, path + "[]"))
                    {
                        yield return found;
                    }
                }

                break;
            case JsonValue value when value.TryGetValue<double>(out var number):
                yield return (path, number);
                break;
            case JsonValue value when value.TryGetValue<string>(out var text)
                && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var spelled):
                yield return (path, spelled);
                break;
        }
    }

    private static JsonNode Visit(JsonNode node, string[] steps, int at, Func<long, long> change)
    {
        if (at == steps.Length)
        {
            return node is JsonValue value && value.TryGetValue<long>(out var moment) ? JsonValue.Create(change(moment))! : node;
        }

        var step = steps[at];
        if (step == "*" && node is JsonObject map)
        {
            foreach (var name in map.Select(member => member.Key).ToList())
            {
                if (map[name] is { } member && Visit(member, steps, at + 1, change) is var visited && visited != member)
                {
                    map[name] = visited;
                }
            }
        }
        else if (step == "[]" && node is JsonArray list)
        {
            for (var index = 0; index < list.Count; index++)
            {
                if (list[index] is { } element && Visit(element, steps, at + 1, change) is var visited && visited != element)
                {
                    list[index] = visited;
                }
            }
        }
        else if (node is JsonObject record && record[step] is { } field && Visit(field, steps, at + 1, change) is var visited && visited != field)
        {
            record[step] = visited;
        }

        return node;
    }

    private static string[] StepsOf(string path) =>
        path.Replace("[]", ".[]", StringComparison.Ordinal).Split('.', StringSplitOptions.RemoveEmptyEntries);

    private SavedMoments Add(Declaration declaration)
    {
        declared.Add(declaration);
        return this;
    }

    /// <summary>One declared place of a moment.</summary>
    public sealed record Declaration(Store Where, string Key, bool Numbered, string Path, MomentClock Clock)
    {
        internal string[] Steps { get; } = StepsOf(Path);

        public bool Matches(Store store, string key) => store == Where && (Numbered
            ? key.Length > Key.Length && key.StartsWith(Key, StringComparison.Ordinal) && key[Key.Length..].All(char.IsAsciiDigit)
            : key == Key);
    }
}
