using System.Text.Json;

namespace Torvane.Engine;

/// <summary>The keyed save-game store: values, lists, maps and records under case-sensitive keys.</summary>
public static class SaveStore
{
    internal const string Store = "save";

    // Each is told once, not at every read of a key that is read each frame.
    private static readonly HashSet<string> Reported = [];

    public static bool Has(string key) => Storage.Entries.Get(new StoreKey(Store, key)) is not null;

    /// <summary>Every key that holds a value, in no particular order.</summary>
    public static IEnumerable<string> Keys => Storage.Entries.Keys.Where(key => key.Store == Store).Select(key => key.Name).ToList();

    /// <summary>The value as it is spelled in the store, or null when the key is absent.</summary>
    public static string? LoadText(string key) => Storage.Entries.Get(new StoreKey(Store, key));

    /// <summary>Replaces the spelled value of a key, for a change made to it as text; it must still read as the key's kind.</summary>
    public static void SaveText(string key, string text) => Storage.Entries.Set(new StoreKey(Store, key), text);

    /// <summary>
    /// Returns a new object graph at each call, or the fallback (which is not stored) when the key is absent. A value that cannot be
    /// read as <typeparamref name="T"/> is logged and answers the fallback too: a start must never stop at a value.
    /// </summary>
    public static T Load<T>(string key, T fallback)
    {
        if (Storage.Kinds?.Of(key) is { } kind && kind != typeof(T) && Reported.Add(key))
        {
            Log.Error($"The save key {key} is declared to hold {kind.Name}, but is read as {typeof(T).Name}.");
        }

        if (Storage.Entries.Get(new StoreKey(Store, key)) is not { } text)
        {
            return fallback;
        }

        try
        {
            return SaveFormat.Decode<T>(text);
        }
        catch (JsonException error)
        {
            if (Reported.Add(key))
            {
                Log.Error($"The saved value of {key} cannot be read as {typeof(T).Name}; it starts from its default: {error.Message}");
            }

            return fallback;
        }
    }

    /// <summary>Captures the value as it is now; it reaches the disk at the end of the frame.</summary>
    public static void Save<T>(string key, T value) => Storage.Entries.Set(new StoreKey(Store, key), SaveFormat.Encode(value));
}
