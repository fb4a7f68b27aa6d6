using System.Collections;

namespace Torvane;

/// <summary>
/// Dispatches named commands to handlers that take untyped arguments. A handler is listed once a name,
/// and a screen can record its handlers in a group to drop them all in one call.
/// </summary>
public static class DispathMethod
{
    private const int BoolCode = 1;
    private const int IntegerCode = 3;
    private const int StringCode = 4;
    private const int MapCode = 5;

    private static readonly Dictionary<string, List<MethodDelgate>?> hash = [];
    private static readonly Dictionary<string, List<OldMethodDelgate>?> oldHash = [];
    private static readonly Dictionary<string, OrderedDictionary<MethodDelgate, string>> m_EventTeam = [];

    public delegate void MethodDelgate(object? list);

    public delegate void OldMethodDelgate(object? list, object? oldList);

    /// <summary>The number of handlers over all names; a number that keeps growing reveals a leak.</summary>
    public static int HandlerCount => hash.Values.Sum(list => list?.Count ?? 0) + oldHash.Values.Sum(list => list?.Count ?? 0);

    public static void registerEvent(string name, MethodDelgate handler) => Register(hash, name, handler);

    public static void registerEvent(string name, OldMethodDelgate handler) => Register(oldHash, name, handler);

    public static void removeEvent(string name, MethodDelgate handler) => hash.GetValueOrDefault(name)?.Remove(handler);

    public static void removeEvent(string name, OldMethodDelgate handler) => oldHash.GetValueOrDefault(name)?.Remove(handler);

    public static void removeEvent(string name)
    {
        if (hash.ContainsKey(name))
        {
            hash[name] = null;
        }

        if (oldHash.ContainsKey(name))
        {
            oldHash[name] = null;
        }
    }

    /// <summary>Calls the handlers listed at this moment, new style first. Every command is local, whatever <c>remote</c> says.</summary>
    public static void dispathEvent(string? name, object? list = null, bool remote = false, object? oldList = null)
    {
        if (name is null)
        {
            return;
        }

        foreach (var handler in hash.GetValueOrDefault(name)?.ToArray() ?? [])
        {
            handler(list);
        }

        foreach (var handler in oldHash.GetValueOrDefault(name)?.ToArray() ?? [])
        {
            handler(list, oldList);
        }
    }

    /// <summary>Reserved for remote commands, of which there are none.</summary>
    public static void dispathNullParamEvent(string name, bool remote = false)
    {
    }

    /// <summary>Registers a handler and records it in a group.</summary>
    public static void registerEvent2(string group, string name, MethodDelgate handler)
    {
        registerEvent(name, handler);
        if (!m_EventTeam.TryGetValue(group, out var team))
        {
            m_EventTeam[group] = team = [];
        }

        team[handler] = name;
    }

    /// <summary>Removes every handler of a group.</summary>
    public static void removeEvent2(string group)
    {
        if (m_EventTeam.Remove(group, out var team))
        {
            foreach (var (handler, name) in team)
            {
                removeEvent(name, handler);
            }
        }
    }

    /// <summary>Removes one handler of a group.</summary>
    public static void removeEvent3(string group, string name, MethodDelgate handler)
    {
        if (!m_EventTeam.TryGetValue(group, out var team) || team.GetValueOrDefault(handler) != name)
        {
            return;
        }

        removeEvent(name, handler);
        team.Remove(handler);
        if (team.Count == 0)
        {
            m_EventTeam.Remove(group);
        }
    }

    public static bool hasFun(string name, MethodDelgate? handler) => Has(hash, name, handler);

    public static bool oldHasFun(string name, OldMethodDelgate? handler) => Has(oldHash, name, handler);

    /// <summary>Flattens a map into entries of key code, key, value code and value, and empties the map.</summary>
    public static List<object> buildMapArray(IDictionary map)
    {
        var entries = new List<object>();
        foreach (DictionaryEntry entry in map)
        {
            var value = entry.Value is IDictionary inner ? buildMapArray(inner) : entry.Value;
            entries.Add(new List<object?> { TypeCodeOf(entry.Key), entry.Key, TypeCodeOf(entry.Value), value });
        }

        map.Clear();
        return entries;
    }

    /// <summary>Reads back what <see cref="buildMapArray"/> wrote, with keys and plain values as texts.</summary>
    public static Dictionary<string, object> buildMap(IList entries)
    {
        var map = new Dictionary<string, object>();
        foreach (IList entry in entries)
        {
            map[$"{entry[1]}".Trim()] = entry[2] is MapCode ? buildMap((IList)entry[3]!) : $"{entry[3]}";
        }

        return map;
    }

    private static int TypeCodeOf(object? value) => value switch
    {
        bool => BoolCode,
        int or long => IntegerCode,
        string => StringCode,
        IDictionary => MapCode,
        _ => throw new ArgumentException($"A command map cannot carry {value?.GetType().Name ?? "null"}", nameof(value)),
    };

    private static void Register<T>(Dictionary<string, List<T>?> table, string name, T handler)
    {
        var handlers = table[name] = table.GetValueOrDefault(name) ?? [];
        if (!handlers.Contains(handler))
        {
            handlers.Add(handler);
        }
    }

    private static bool Has<T>(Dictionary<string, List<T>?> table, string name, T? handler) where T : Delegate =>
        table.TryGetValue(name, out var handlers) && (handler is null || handlers?.Contains(handler) == true);
}
