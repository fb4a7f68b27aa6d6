using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Torvane.Engine;

/// <summary>
/// What each key of <see cref="SaveStore"/> holds. A start checks every saved value against it, so that a value that cannot be
/// read as its kind counts as damage of its file, found before that file is copied or written over; and where the save holds a bad
/// value, it puts right the smallest unit that holds it (<see cref="Mend"/>), from the copy where the copy holds it sound, and keeps
/// the rest.
/// </summary>
public sealed class SaveKinds
{
    /// <summary>Where a game registers its kinds in the catalogue.</summary>
    public const string Address = "Storage/kinds";

    private readonly Dictionary<string, Type> keys = [];
    private readonly List<(string Prefix, Type Kind)> families = [];
    private readonly Dictionary<string, List<UnitRule>> units = [];
    private readonly List<Func<string, string, bool>> checks = [];
    private readonly List<Action<MendedSave>> settles = [];
    private readonly HashSet<string> ownTimes = [];

    /// <summary>Every declared key, and every prefix of numbered keys, with its kind.</summary>
    public IEnumerable<(string Key, bool Numbered, Type Kind)> Declared =>
        keys.Select(key => (key.Key, false, key.Value)).Concat(families.Select(family => (family.Prefix, true, family.Kind)));

    /// <summary>Declares the kind of one key.</summary>
    public SaveKinds Key<T>(string key)
    {
        keys.Add(key, typeof(T));
        return this;
    }

    /// <summary>Declares the kind of every key that is the prefix followed by a whole number.</summary>
    public SaveKinds Numbered<T>(string prefix)
    {
        families.Add((prefix, typeof(T)));
        return this;
    }

    /// <summary>
    /// Declares the units of a key's value that go back to their defaults one by one, and what of them the game can take. The place is
    /// spelled with "[]" for each element of a list, "*" for each value of a map and member names, joined by dots ("*.devices.*");
    /// without a declaration, a list's units are its elements, a map's its values, and anything else is one unit. A unit that cannot
    /// be read as its kind, or that <paramref name="fault"/> finds wrong (it is given the unit's place), is damage of its file; where
    /// both files hold it, it leaves its list or map, or moves to the nearest value that the fault names. A unit that
    /// <paramref name="keepsPlace"/> goes back to its kind's default in its place instead, for a list whose elements are read by their
    /// positions. A key may declare units within units: the smaller are put right first, and what is still wrong costs the larger.
    /// Where the save alone holds a unit bad, its last good copy gives it back: a map's value by its key, and a list's element by the
    /// member <paramref name="sameAs"/> that names it, whose position may have moved since, or without one by its position, where the
    /// copy's list is as long.
    /// </summary>
    public SaveKinds Units<T>(string key, string place, Func<string, T, SaveFault?>? fault = null, bool keepsPlace = false, string? sameAs = null)
    {
        var steps = StepsOf(place);
        var kind = Of(key) is { } declared ? UnitKind(declared, steps) : null;
        if (kind != typeof(T))
        {
            throw new ArgumentException($"The units at {place} of {key} are {kind?.Name ?? "nothing"}, not {typeof(T).Name}.");
        }

        var rule = new UnitRule(steps, kind, fault is null ? null : (where, value) => fault(where, (T)value), keepsPlace, sameAs);
        if (!units.TryAdd(key, [rule]))
        {
            units[key] = [.. units[key].Append(rule).OrderByDescending(declared => declared.Steps.Length)];
        }

        return this;
    }

    /// <summary>
    /// Adds a test of one key's whole value that its kind alone cannot rule out: a value that it finds wrong (it names the fault) is
    /// damage of its file, and where both files hold it, the key goes back to its default.
    /// </summary>
    public SaveKinds Within<T>(string key, Func<T, string?> fault) =>
        Check((checkedKey, text) => checkedKey != key || SaveFormat.Read(text, typeof(T)) is not T value || fault(value) is null);

    /// <summary>
    /// Adds a test of the values that their kind alone cannot rule out, given a key and its spelled value: one that fails it is damage
    /// of its file like a value of the wrong kind.
    /// </summary>
    public SaveKinds Check(Func<string, string, bool> holds)
    {
        checks.Add(holds);
        return this;
    }

    /// <summary>
    /// Adds what makes the rest of a save agree with units that a start put right, such as seats that a hero who is gone no longer
    /// holds. It runs once the bad units of every key are put right, and only then.
    /// </summary>
    public SaveKinds Settle(Action<MendedSave> settle)
    {
        settles.Add(settle);
        return this;
    }

    /// <summary>
    /// Declares a key whose value the save alone can give, because it tells when the save was last written or left: the older value
    /// of the last good copy would count the time played since as time away. Where the save alone holds it bad, it goes back to its
    /// default instead.
    /// </summary>
    public SaveKinds OwnTime(string key)
    {
        ownTimes.Add(key);
        return this;
    }

    /// <summary>Whether a value of the key's kind passes every added test.</summary>
    public bool Holds(string key, string text) => checks.TrueForAll(holds => holds(key, text));

    /// <summary>What keeps a saved text from being a value of its key that the game can hold, or null when nothing does.</summary>
    public string? FaultOf(string key, string text)
    {
        if (Of(key) is not { } kind)
        {
            return Unchecked(text);
        }

        if (SaveFormat.Read(text, kind) is not { } value)
        {
            return $"no {kind.Name}";
        }

        if (!SaveFormat.IsFinite(value))
        {
            return $"no {kind.Name} that the game can hold: a number that is not finite";
        }

        if (!Holds(key, text))
        {
            return $"no {kind.Name} that the game can hold";
        }

        if (units.GetValueOrDefault(key)?.Where(rule => rule.Fault is not null).ToList() is not [_, ..] rules || JsonNode.Parse(text) is not { } root)
        {
            return null;
        }

        return rules.SelectMany(rule => UnitsOf(root, rule).Select(unit => UnitFault(unit.Node, rule, unit.Place)))
            .FirstOrDefault(fault => fault is not null) is { } found ? $"no {kind.Name} that the game can hold: {found.What}" : null;
    }

    /// <summary>The fault of a value whose kind is not declared: only one that is no JSON at all, as after a zeroed end of the file.</summary>
    public static string? Unchecked(string text) => SaveFormat.IsWellFormed(text) ? null : "garbled";

    /// <summary>
    /// Puts right the smallest units of a bad value: each unit that cannot be read as its kind, holds a number that is not finite,
    /// breaks an added test or is found wrong goes back to its default or to the nearest value that the game can take, and the rest
    /// is kept as it was. Where the last good copy's value of the key (<paramref name="copy"/>) holds the unit sound, the unit is
    /// taken from it instead, and where the value as a whole is lost, the copy's whole value. Returns the value's new text, or null
    /// when the value as a whole goes back to the key's default.
    /// </summary>
    public string? Mend(string key, string text, List<SaveMend> mends, string? copy = null)
    {
        var kind = Of(key);
        copy = ownTimes.Contains(key) ? null : copy;
        var whole = copy is not null && (kind is null ? Unchecked(copy) : FaultOf(key, copy)) is null ? copy : null;
        if (kind is null || SaveFormat.Lenient(text) is not { } root)
        {
            return Whole(key, kind is null ? "garbled" : $"no {kind.Name}", mends, whole);
        }

        var rules = units.GetValueOrDefault(key) ?? (DefaultUnits(kind) is { } byKind ? [byKind] : null);
        if (rules is null)
        {
            // One unit: the value itself, which can only go back to its default, or be what the copy holds.
            return Whole(key, FaultOf(key, text) ?? $"no {kind.Name}", mends, whole);
        }

        // The copy's sound units serve even where another of its units is bad.
        var copyRoot = copy is null ? null : SaveFormat.Lenient(copy);
        var told = mends.Count;
        foreach (var rule in rules)
        {
            MendUnits(key, root, rule, mends, copyRoot);
        }

        var mended = SaveFormat.Spell(root);
        if (FaultOf(key, mended) is { } left)
        {
            // The fault lies outside the units, in the shape of the value itself.
            mends.RemoveRange(told, mends.Count - told);
            return Whole(key, left, mends, whole);
        }

        return mended;
    }

    /// <summary>The value as a whole goes back to its default, or is taken as the copy holds it.</summary>
    private static string? Whole(string key, string what, List<SaveMend> mends, string? copy)
    {
        mends.Add(new SaveMend(key, "", what, copy is null ? SaveMendKind.Default : SaveMendKind.Copied));
        return copy;
    }

    private void MendUnits(string key, JsonNode root, UnitRule rule, List<SaveMend> mends, JsonNode? copyRoot)
    {
        var testsFail = !Holds(key, SaveFormat.Spell(root));
        var found = UnitsOf(root, rule).ToList();
        var copied = copyRoot is null ? [] : UnitsOf(copyRoot, rule)
            .Where(unit => unit.Identity is not null && UnitFault(unit.Node, rule, unit.Place) is null)
            .GroupBy(unit => unit.Identity!)
            .ToDictionary(group => group.Key, group => group.First());
        foreach (var unit in Enumerable.Reverse(found))
        {
            var fault = UnitFault(unit.Node, rule, unit.Place)
                ?? (testsFail && !Holds(key, Isolated(root, rule, unit.Place)) ? new SaveFault($"a value that the game cannot hold") : null);
            if (fault is null)
            {
                continue;
            }

            if (unit.Identity is { } identity && copied.GetValueOrDefault(identity) is { } sound)
            {
                unit.Set(sound.Node?.DeepClone());
                mends.Add(new SaveMend(key, unit.Place, fault.What, SaveMendKind.Copied));
                continue;
            }

            if (fault.Nearest is { } nearest)
            {
                unit.Set(JsonNode.Parse(SaveFormat.Encode(nearest)));
            }
            else if (rule.KeepsPlace)
            {
                unit.Set(JsonNode.Parse(SaveFormat.Encode(Activator.CreateInstance(rule.Kind))));
            }
            else
            {
                unit.Remove();
            }

            mends.Add(new SaveMend(key, unit.Place, fault.What, fault.Nearest is null ? SaveMendKind.Default : SaveMendKind.Nearest));
        }
    }

    /// <summary>Runs what makes the rest of the save agree with what was put right.</summary>
    public void SettleAll(MendedSave save) => settles.ForEach(settle => settle(save));

    /// <summary>The declared kind of a key, or null for a key that is not declared.</summary>
    public Type? Of(string key) =>
        keys.GetValueOrDefault(key)
        ?? families.FirstOrDefault(family => key.Length > family.Prefix.Length && key.StartsWith(family.Prefix, StringComparison.Ordinal)
            && key.AsSpan(family.Prefix.Length).ContainsAnyExcept("0123456789") is false).Kind;

    private static SaveFault? UnitFault(JsonNode? node, UnitRule rule, string place)
    {
        var text = node?.ToJsonString() ?? "null";
        if (SaveFormat.Read(text, rule.Kind) is not { } value)
        {
            // A number too large for its kind still says where it stands: past the end of its table, where the table puts it.
            return rule.Fault is not null && node is not null && Saturated(node, rule.Kind) is { } clamped
                && SaveFormat.Read(SaveFormat.Spell(clamped), rule.Kind) is { } readable && SaveFormat.IsFinite(readable)
                && rule.Fault(place, readable) is { Nearest: not null } past
                ? past with { What = $"{past.What} (it was saved as a number past what the game can count)" }
                : new SaveFault($"{place} is no {rule.Kind.Name}");
        }

        if (!SaveFormat.IsFinite(value))
        {
            return new SaveFault($"{place} holds a number that is not finite");
        }

        return rule.Fault?.Invoke(place, value);
    }

    /// <summary>
    /// The unit with each whole number that its kind cannot count, however large, put at the end of its kind's range; null when none is.
    /// The number is still read as a number: the kind's own test then puts it where its table ends.
    /// </summary>
    private static JsonNode? Saturated(JsonNode node, Type kind) => Saturate(node.DeepClone(), kind, 0);

    /// <summary>The node with its numbers put in range, changed in place where it holds others; null when nothing was out of range.</summary>
    private static JsonNode? Saturate(JsonNode? node, Type kind, int depth)
    {
        if (node is null || depth > MaxDepth)
        {
            return null;
        }

        switch (node)
        {
            case JsonValue value when value.GetValueKind() == JsonValueKind.Number && IntegerEnds(kind) is var (lowest, highest):
                // A number past the range of a double, such as 1e400, reads as an infinity of its sign.
                var number = double.Parse(value.ToJsonString(), CultureInfo.InvariantCulture);
                return number < (double)lowest.GetValue<long>() ? lowest : number > (double)highest.GetValue<long>() ? highest : null;
            case JsonArray list when ElementOf(kind) is { } element:
                return Each(Enumerable.Range(0, list.Count).Select(index => (Saturate(list[index], element, depth + 1), (Action<JsonNode>)(put => list[index] = put))), list);
            case JsonObject map when ValueOf(kind) is { } entry:
                return Each(map.Select(member => member.Key).ToList().Select(name => (Saturate(map[name], entry, depth + 1), (Action<JsonNode>)(put => map[name] = put))), map);
            case JsonObject record:
                return Each(record.Select(member => member.Key).ToList()
                    .Select(name => (MemberKind(kind, name) is { } type ? Saturate(record[name], type, depth + 1) : null, (Action<JsonNode>)(put => record[name] = put))), record);
            default:
                return null;
        }

        static JsonNode? Each(IEnumerable<(JsonNode? Put, Action<JsonNode> Place)> members, JsonNode container)
        {
            var changed = false;
            foreach (var (put, place) in members.ToList())
            {
                // A list or record changed in place is where it was; a number is replaced.
                if (put is not null && put.Parent is null)
                {
                    place(put);
                }

                changed |= put is not null;
            }

            return changed ? container : null;
        }

        static Type? MemberKind(Type kind, string name) =>
            kind.GetField(name, BindingFlags.Public | BindingFlags.Instance)?.FieldType
            ?? kind.GetProperty(name, BindingFlags.Public | BindingFlags.Instance)?.PropertyType;
    }

    private const int MaxDepth = 16;

    /// <summary>The least and the greatest whole number of a kind, or null for any other kind.</summary>
    private static (JsonValue Lowest, JsonValue Highest)? IntegerEnds(Type kind) =>
        kind == typeof(int) ? (JsonValue.Create((long)int.MinValue), JsonValue.Create((long)int.MaxValue))
        : kind == typeof(long) ? (JsonValue.Create(long.MinValue), JsonValue.Create(long.MaxValue))
        : kind == typeof(short) ? (JsonValue.Create((long)short.MinValue), JsonValue.Create((long)short.MaxValue))
        : kind == typeof(byte) ? (JsonValue.Create(0L), JsonValue.Create((long)byte.MaxValue))
        : null;

    private static UnitRule? DefaultUnits(Type kind) =>
        ElementOf(kind) is { } element ? new UnitRule(["[]"], element, null, false)
        : ValueOf(kind) is { } value ? new UnitRule(["*"], value, null, false)
        : null;

    private static Type? ElementOf(Type kind) =>
        kind.IsArray ? kind.GetElementType()
        : kind.IsGenericType && kind.GetGenericTypeDefinition() == typeof(List<>) ? kind.GetGenericArguments()[0]
        : null;

    private static Type? ValueOf(Type kind) =>
        kind.IsGenericType && kind.GetGenericTypeDefinition() == typeof(Dictionary<,>) ? kind.GetGenericArguments()[1] : null;

    private static Type? UnitKind(Type kind, string[] steps)
    {
        Type? at = kind;
        foreach (var step in steps)
        {
            at = at is null ? null
                : step == "[]" ? ElementOf(at)
                : step == "*" ? ValueOf(at)
                : at.GetField(step, BindingFlags.Public | BindingFlags.Instance)?.FieldType
                    ?? at.GetProperty(step, BindingFlags.Public | BindingFlags.Instance)?.PropertyType;
        }

        return at;
    }

    private static string[] StepsOf(string place) =>
        place.Replace("[]", ".[]", StringComparison.Ordinal).Split('.', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Every unit at the rule's steps, with its place: the list positions and map keys on the way, joined by "/". Its identity names it
    /// alike in another file's value: the maps' keys and, for the elements of a list of the rule's last step, the member that names
    /// them, or else their position among as many; null for a unit within an element of a list further out.
    /// </summary>
    private static IEnumerable<Unit> UnitsOf(JsonNode root, UnitRule rule)
    {
        var steps = rule.Steps;
        IEnumerable<(JsonNode? Node, Unit? Unit, string Place, string? Identity)> level = [(root, null, "", "")];
        for (var at = 0; at < steps.Length; at++)
        {
            var (step, last) = (steps[at], at == steps.Length - 1);
            level = level.SelectMany(found => Inside(found.Node, found.Place, found.Identity, step, last ? rule.SameAs : null, last));
        }

        return level.Select(found => found.Unit).OfType<Unit>();

        static IEnumerable<(JsonNode?, Unit?, string, string?)> Inside(JsonNode? node, string place, string? identity, string step, string? sameAs, bool last)
        {
            string Join(string name) => place.Length == 0 ? name : $"{place}/{name}";
            string? Named(string? name) => identity is null || name is null ? null : $"{identity}/{name}";
            switch (step, node)
            {
                case ("[]", JsonArray list):
                    return list.Select((element, index) =>
                    {
                        // Without a member that names it, an element is told by its position, in a list that has kept its length.
                        var name = Named(sameAs is null ? (last ? $"@{index}/{list.Count}" : null)
                            : element is JsonObject named && named[sameAs] is { } member ? member.ToJsonString() : null);
                        return (element, (Unit?)Unit.InList(list, element, Join($"{index}"), name), Join($"{index}"), name);
                    });
                case ("*", JsonObject map):
                    return map.Select(member =>
                        (member.Value, (Unit?)Unit.InMap(map, member.Key, Join(member.Key), Named(member.Key)), Join(member.Key), Named(member.Key)));
                case (_, JsonObject record) when step is not ("[]" or "*"):
                    return record.TryGetPropertyValue(step, out var member) ? [(member, null, place, identity)] : [];
                default:
                    return [];
            }
        }
    }

    /// <summary>The value with every unit but the one at the place taken out, for a test of the whole value that one unit fails.</summary>
    private static string Isolated(JsonNode root, UnitRule rule, string place)
    {
        var copy = root.DeepClone();
        foreach (var unit in UnitsOf(copy, rule).Where(unit => unit.Place != place).Reverse().ToList())
        {
            unit.Remove();
        }

        return SaveFormat.Spell(copy);
    }

    private sealed record UnitRule(string[] Steps, Type Kind, Func<string, object, SaveFault?>? Fault, bool KeepsPlace, string? SameAs = null);

    /// <summary>One unit of a value, where it lies in its list or map.</summary>
    private sealed class Unit
    {
        private readonly Action remove;
        private readonly Action<JsonNode?> set;

        private Unit(JsonNode? node, string place, string? identity, Action remove, Action<JsonNode?> set) =>
            (Node, Place, Identity, this.remove, this.set) = (node, place, identity, remove, set);

        public JsonNode? Node { get; }

        public string Place { get; }

        public string? Identity { get; }

        public static Unit InList(JsonArray list, JsonNode? node, string place, string? identity) =>
            new(node, place, identity, () => list.RemoveAt(IndexIn(list, node)), value => list[IndexIn(list, node)] = value);

        public static Unit InMap(JsonObject map, string name, string place, string? identity) =>
            new(map[name], place, identity, () => map.Remove(name), value => map[name] = value);

        public void Remove() => remove();

        public void Set(JsonNode? value) => set(value);

        // An element is found by itself, not by its first position: earlier ones may have left the list meanwhile.
        private static int IndexIn(JsonArray list, JsonNode? node)
        {
            for (var index = 0; index < list.Count; index++)
            {
                if (ReferenceEquals(list[index], node))
                {
                    return index;
                }
            }

            throw new InvalidOperationException("The unit has left its list.");
        }
    }
}
