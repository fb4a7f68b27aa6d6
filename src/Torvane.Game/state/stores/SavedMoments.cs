using System.Globalization;
using System.Text.Json.Nodes;

namespace Torvane;

/// <summary>The clock on which a saved moment is counted, and so what it is compared with.</summary>
public enum MomentClock
{
    /// <summary>The game clock, local time counted as UTC (<see cref="GameTools.GetNowTime"/>): a due time, a cooldown's start, a start.</summary>
    Game,

    /// <summary>The game clock in true UTC seconds (<see cref="Tools.GetNowTime"/>).</summary>
    Utc,

    /// <summary>The offline clock, the game clock less eight hours (<see cref="LocalTime.Now"/>): a quit time, a timed training's end.</summary>
    Offline,

    /// <summary>A reset stamp: a local midnight of the device's calendar (<see cref="GameClock.CalendarSeconds"/>).</summary>
    Midnight,

    /// <summary>What the clock keeps of itself, the device's clock and the game time.</summary>
    Seen,

    /// <summary>A note of when something happened that nothing waits on, such as the first start.</summary>
    Record,
}

/// <summary>
/// Every moment that the game saves, by key and by its place in the value: "" for the value itself, a member name, "[]" for each
/// element of a list and "*" for each value of a map, joined by dots ("*.goods[].cd"), each with the clock that it is counted on; and
/// the places that could hold a time and hold none: every number of 32 bits or more and every text, in a record, a list or a map, for
/// a second since 1970 fits in each of them. A moment is a number of seconds since 1970; smaller numbers in those places (0, −1)
/// are marks, not moments. A start takes a moment that the calendar cannot hold as damage of its file.
/// </summary>
public sealed class SavedMoments
{
    /// <summary>The earliest second that counts as a moment rather than as a mark.</summary>
    public const long Earliest = 1_000_000_000;

    /// <summary>The latest second that the game's calendar can hold, the end of the year 9999.</summary>
    public static readonly long Latest = Tools.StampOf(DateTime.MaxValue.AddSeconds(-1));

    /// <summary>
    /// The latest second that a saved moment may hold: a wait begun in the calendar's last hours ends past it, where the game time, which
    /// stands at the calendar's end, never comes. A moment further on is damage.
    /// </summary>
    public static readonly long LatestEnd = Latest + (366L * Seconds.PerDay);

    /// <summary>The earliest second that the game's calendar can hold.</summary>
    public static readonly long First = Tools.StampOf(DateTime.MinValue);

    private readonly List<Declaration> declared = [];
    private readonly List<Declaration> timeless = [];
    private readonly HashSet<(Type Owner, string Member)> timelessMembers = [];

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

    /// <summary>
    /// Says that a place of a key's value (by default all of it), or of each numbered key with that prefix, holds no time, though its
    /// kind could: an id, a length, a mark.
    /// </summary>
    public SavedMoments NoTime(string key, string path = "", bool numbered = false)
    {
        timeless.Add(new(Store.Save, key, numbered, path, MomentClock.Record));
        return this;
    }

    /// <summary>Whether a place in a stored value is declared as a moment; the place is spelled with the names of the map's keys.</summary>
    public bool Declares(Store store, string key, string path) => Find(declared, store, key, path) is not null;

    /// <summary>The declared moment at a place in a stored value, or null.</summary>
    public Declaration? MomentAt(Store store, string key, string path) => Find(declared, store, key, path);

    /// <summary>Says that these members of a record hold no time, wherever the record is saved: a level, a count, an id.</summary>
    public SavedMoments NoTime<T>(params string[] members)
    {
        foreach (var member in members)
        {
            if (!Members(typeof(T)).Any(spelled => spelled.Name == member))
            {
                throw new ArgumentException($"{typeof(T).Name} saves no member {member}", nameof(members));
            }

            timelessMembers.Add((typeof(T), member));
        }

        return this;
    }

    /// <summary>Says that the whole value of each of these save keys holds no time: a count, a level, a flag's text.</summary>
    public SavedMoments NoTimeUnder(params string[] keys)
    {
        foreach (var key in keys)
        {
            NoTime(key);
        }

        return this;
    }

    /// <summary>Whether a place of a save key is declared, as a moment or as holding no time.</summary>
    public bool Covers(string key, string path) =>
        Declares(Store.Save, key, path) || timeless.Exists(none => none.Matches(Store.Save, key) && (none.Path.Length == 0 || Same(none.Steps, StepsOf(path))));

    /// <summary>Whether a place of a save key is declared, as a moment, as holding no time, or as a member of a record that holds none.</summary>
    public bool Covers(string key, Place place) =>
        Covers(key, place.Path) || (place.Owner is { } owner && timelessMembers.Contains((owner, place.Member!)));

    /// <summary>
    /// The places in values of a kind that can hold a time (a number of 32 bits or more, or a text), spelled as in the declarations:
    /// what a key of that kind must declare as a moment, or say that it holds none.
    /// </summary>
    public static IEnumerable<string> TimePlaces(Type kind) => Places(kind).Select(place => place.Path);

    /// <summary>The places in values of a kind that can hold a time, each with the record and member that it is, if it is one.</summary>
    public static IEnumerable<Place> Places(Type kind) => Places(kind, new Place("", null, null), []);

    /// <summary>Whether every declared moment in a stored value is a time that the game can hold (<see cref="LatestEnd"/>).</summary>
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
                    holds &= value >= First && value <= LatestEnd;
                    return value;
                });
            }
        }

        return holds;
    }

    /// <summary>
    /// The latest moment of the save store on the game clock, local time counted as UTC in the given zone, or null when it holds none:
    /// of every declared moment but those of the clock's own record and the notes that nothing waits on.
    /// </summary>
    public static long? LatestIn(SavedMoments moments, long zone)
    {
        long? latest = null;
        foreach (var key in SaveStore.Keys)
        {
            var found = moments.declared.Where(moment => moment.Clock is not (MomentClock.Seen or MomentClock.Record) && moment.Matches(Store.Save, key)).ToList();
            if (found.Count == 0 || SaveStore.LoadText(key) is not { } text || Parsed(text) is not { } root)
            {
                continue;
            }

            foreach (var (path, value) in Numbers(root))
            {
                if (value >= Earliest && moments.MomentAt(Store.Save, key, path) is { } moment && found.Contains(moment))
                {
                    var onGame = (long)value + moment.Clock switch { MomentClock.Utc => zone, MomentClock.Offline => LocalTime.ZoneOffset, _ => 0 };
                    latest = Math.Max(latest ?? onGame, onGame);
                }
            }
        }

        return latest;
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

    private static JsonNode? Parsed(string text)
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

    /// <summary>Whether a value of the kind can hold a second since 1970, in its digits if it is a text.</summary>
    private static bool CanHoldATime(Type type) =>
        type == typeof(long) || type == typeof(ulong) || type == typeof(int) || type == typeof(uint) || type == typeof(double)
        || type == typeof(float) || type == typeof(decimal) || type == typeof(string) || type == typeof(nint) || type == typeof(nuint);

    private static IEnumerable<Place> Places(Type kind, Place place, HashSet<Type> within)
    {
        var type = Nullable.GetUnderlyingType(kind) ?? kind;
        if (CanHoldATime(type))
        {
            yield return place;
            yield break;
        }

        if (type.IsPrimitive || type.IsEnum || !within.Add(type))
        {
            yield break;
        }

        // An element of a member's list or map is that member's, so that a record says once what its member holds.
        var places = type.IsArray ? Places(type.GetElementType()!, place with { Path = place.Path + "[]" }, within)
            : Generic(type, typeof(IDictionary<,>)) is { } map ? Places(map[1], place with { Path = Join(place.Path, "*") }, within)
            : Generic(type, typeof(IEnumerable<>)) is { } list ? Places(list[0], place with { Path = place.Path + "[]" }, within)
            : Members(type).SelectMany(member => Places(member.Type, new Place(Join(place.Path, member.Name), type, member.Name), within));
        foreach (var found in places.ToList())
        {
            yield return found;
        }

        within.Remove(type);
    }

    private static Type[]? Generic(Type type, Type definition) =>
        (type.IsGenericType && type.GetGenericTypeDefinition() == definition ? type : type.GetInterfaces()
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == definition))?.GetGenericArguments();

    /// <summary>The members that a save spells: public fields, and properties that can be set, unless told to be left out.</summary>
    private static IEnumerable<(string Name, Type Type)> Members(Type type)
    {
        const System.Reflection.BindingFlags Public = System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance;
        static bool Spelled(System.Reflection.MemberInfo member) =>
            !member.IsDefined(typeof(System.Text.Json.Serialization.JsonIgnoreAttribute), true);
        return type.GetFields(Public).Where(Spelled).Select(field => (field.Name, field.FieldType))
            .Concat(type.GetProperties(Public).Where(property => property.GetMethod?.IsPublic == true && property.SetMethod?.IsPublic == true
                && property.GetIndexParameters().Length == 0 && Spelled(property)).Select(property => (property.Name, property.PropertyType)));
    }

    private static string Join(string path, string step) => path.Length == 0 ? step : path + "." + step;

    private static Declaration? Find(List<Declaration> list, Store store, string key, string path)
    {
        var steps = StepsOf(path);
        return list.Find(moment => moment.Matches(store, key) && Same(moment.Steps, steps));
    }

    private static bool Same(string[] declared, string[] steps) =>
        declared.Length == steps.Length && declared.Zip(steps).All(pair => pair.First == pair.Second || (pair.First == "*" && pair.Second != "[]"));

    private static string[] StepsOf(string path) =>
        path.Replace("[]", ".[]", StringComparison.Ordinal).Split('.', StringSplitOptions.RemoveEmptyEntries);

    private SavedMoments Add(Declaration declaration)
    {
        declared.Add(declaration);
        return this;
    }

    /// <summary>A place in a value, and the record and member that it is or lies in, or none for the value itself and what lies in it.</summary>
    public sealed record Place(string Path, Type? Owner, string? Member);

    /// <summary>One declared place of a moment.</summary>
    public sealed record Declaration(Store Where, string Key, bool Numbered, string Path, MomentClock Clock)
    {
        internal string[] Steps { get; } = StepsOf(Path);

        public bool Matches(Store store, string key) => store == Where && (Numbered
            ? key.Length > Key.Length && key.StartsWith(Key, StringComparison.Ordinal) && key[Key.Length..].All(char.IsAsciiDigit)
            : key == Key);
    }
}
