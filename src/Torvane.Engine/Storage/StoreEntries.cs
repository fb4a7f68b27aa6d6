namespace Torvane.Engine;

/// <summary>The texts of both stores in memory, and which of them the disk does not have yet.</summary>
internal sealed class StoreEntries
{
    private readonly Dictionary<StoreKey, string> values = [];
    private readonly HashSet<StoreKey> changed = [];

    public bool IsEmpty => values.Count == 0;

    public bool HasChanges => changed.Count > 0;

    public IEnumerable<StoreKey> Keys => values.Keys;

    public IEnumerable<StoreKey> ChangedKeys => changed;

    public string? Get(StoreKey key) => values.GetValueOrDefault(key);

    public void Set(StoreKey key, string text)
    {
        if (Get(key) != text)
        {
            values[key] = text;
            changed.Add(key);
        }
    }

    public void Clear(string store)
    {
        foreach (var key in values.Keys.Where(key => key.Store == store).ToList())
        {
            values.Remove(key);
            changed.Add(key);
        }
    }

    /// <summary>Forgets a key as if it had never been read, so that no write deletes it either.</summary>
    public void Drop(StoreKey key)
    {
        values.Remove(key);
        changed.Remove(key);
    }

    public void MarkWritten() => changed.Clear();

    public void MarkAllChanged() => changed.UnionWith(values.Keys);
}
