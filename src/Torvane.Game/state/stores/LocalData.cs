/*
 * Reads and writes typed preferences by key, keeping one cache per type. A getter goes through
 * Read, which asks Preferences once per key and then answers from memory; a setter updates the
 * cache and Preferences together. The caches don't see each other, so a key has to keep to one
 * type.
 */
namespace Torvane;

/// <summary>The preference store behind read caches. The first default asked for a missing key is cached like a stored value.</summary>
public static class LocalData
{
    /// <summary>
    /// Filled by the setters and emptied by Save; Read never consults these four.
    /// </summary>
    private static readonly Dictionary<string, int> LocalSaveInt = [];
    private static readonly Dictionary<string, float> LocalSaveFloat = [];
    private static readonly Dictionary<string, string> LocalSaveString = [];
    private static readonly Dictionary<string, bool> LocalSaveBool = [];

    /// <summary>
    /// Entries here are never dropped, so a key changed directly in Preferences after its first
    /// read keeps its old value here.
    /// </summary>
    private static readonly Dictionary<string, int> MemorylInt = [];
    private static readonly Dictionary<string, float> MemoryFloat = [];
    private static readonly Dictionary<string, string> MemoryString = [];
    private static readonly Dictionary<string, bool> MemoryBool = [];

    public static int GetInt(string key, int def) => Read(MemorylInt, key, def, Preferences.GetInt);

    public static float GetFloat(string key, float def) => Read(MemoryFloat, key, def, Preferences.GetFloat);

    public static string GetString(string key, string def) => Read(MemoryString, key, def, Preferences.GetString);

    /// <summary>
    /// Stored as an int: 1 reads as true, any other number as false.
    /// </summary>
    public static bool GetBool(string key, bool def) =>
        Read(MemoryBool, key, def, (name, fallback) => Preferences.GetInt(name, fallback ? 1 : 0) == 1);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, LocalSaveInt[key] = MemorylInt[key] = value);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, LocalSaveFloat[key] = MemoryFloat[key] = value);

    public static void SetString(string key, string value) => Preferences.SetString(key, LocalSaveString[key] = MemoryString[key] = value);

    public static void SetBool(string key, bool value)
    {
        LocalSaveBool[key] = MemoryBool[key] = value;
        Preferences.SetInt(key, value ? 1 : 0);
    }

    /// <summary>
    /// A missing key flips its default: with def true, false is stored.
    /// </summary>
    public static void ChangeBool(string key, bool def) => SetBool(key, !GetBool(key, def));

    /// <summary>Forgets which values were set lately; they are in the preference store already.</summary>
    public static void Save()
    {
        LocalSaveInt.Clear();
        LocalSaveFloat.Clear();
        LocalSaveString.Clear();
        LocalSaveBool.Clear();
    }

    /// <summary>
    /// Calls load only on a miss, and doesn't itself write the default to Preferences.
    /// </summary>
    private static T Read<T>(Dictionary<string, T> cache, string key, T def, Func<string, T, T> load) =>
        cache.TryGetValue(key, out var value) ? value : cache[key] = load(key, def);
}
