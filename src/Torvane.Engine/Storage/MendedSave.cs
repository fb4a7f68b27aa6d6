namespace Torvane.Engine;

/// <summary>
/// The save as a start has put it right, before the game reads it: what was put right, and the values of the other keys, so that the
/// game can make them agree with the units that went back to their defaults.
/// </summary>
public sealed class MendedSave
{
    private readonly StoreEntries entries;
    private readonly List<SaveMend> mends;

    internal MendedSave(StoreEntries entries, List<SaveMend> mends)
    {
        this.entries = entries;
        this.mends = mends;
    }

    public IReadOnlyList<SaveMend> Mends => mends;

    /// <summary>The value of a key, or the fallback when it is absent or cannot be read as the kind.</summary>
    public T Get<T>(string key, T fallback) =>
        entries.Get(new StoreKey(SaveStore.Store, key)) is { } text && SaveFormat.Read(text, typeof(T)) is T value ? value : fallback;

    /// <summary>Changes the value of a key to agree with what was put right, and notes the change with the rest.</summary>
    public void Set<T>(string key, T value, string place, string what)
    {
        entries.Set(new StoreKey(SaveStore.Store, key), SaveFormat.Encode(value));
        mends.Add(new SaveMend(key, place, what, SaveMendKind.Follows));
    }
}
