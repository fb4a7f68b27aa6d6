namespace Torvane.Engine;

/// <summary>The keyed save-game store: values, lists, maps and records under case-sensitive keys.</summary>
public static class SaveStore
{
    internal const string Store = "save";

    public static bool Has(string key) => Storage.Entries.Get(new StoreKey(Store, key)) is not null;

    /// <summary>Returns a new object graph at each call, or the fallback (which is not stored) when the key is absent.</summary>
    public static T Load<T>(string key, T fallback) =>
        Storage.Entries.Get(new StoreKey(Store, key)) is { } text ? SaveFormat.Decode<T>(text) : fallback;

    /// <summary>Captures the value as it is now; it reaches the disk at the end of the frame.</summary>
    public static void Save<T>(string key, T value) => Storage.Entries.Set(new StoreKey(Store, key), SaveFormat.Encode(value));
}
