/*
 * Keeps each value as text in the shared `Storage.Entries`, under a key that pairs the store's
 * name with the caller's; the typed setters format into `SetString`, and the getters parse what
 * `Read` finds.
 */
using System.Globalization;

namespace Torvane.Engine;

/// <summary>The preference store: whole numbers, floats and texts by key, committed together with <see cref="SaveStore"/>.</summary>
public static class Preferences
{
    private const string Store = "preferences";

    public static bool Has(string key) => Read(key) is not null;

    /// <summary>Every key that holds a value, in no particular order.</summary>
    public static IEnumerable<string> Keys => Storage.Entries.Keys.Where(key => key.Store == Store).Select(key => key.Name).ToList();

    /// <summary>
    /// Text that is no whole number gives the fallback too: after `SetFloat(key, 2.5f)` the text is
    /// "2.5", so this returns the fallback, not 2.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Read(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Read(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Read(key) ?? fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The invariant culture must match the one in `GetFloat`, or a value written with a decimal
    /// comma would be misread.
    /// </summary>
    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => Storage.Entries.Set(new StoreKey(Store, key), value);

    public static void DeleteAll() => Storage.Entries.Clear(Store);

    private static string? Read(string key) => Storage.Entries.Get(new StoreKey(Store, key));
}
