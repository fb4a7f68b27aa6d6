namespace Torvane;

/// <summary>
/// A save key that is loaded once and written through. Records change in place: a caller edits the cached object and sets it again.
/// </summary>
internal sealed class Saved<T>
{
    private readonly string key;
    private readonly Func<T> whenAbsent;
    private T cached = default!;
    private bool loaded;
    private int changes;

    public Saved(string key, Func<T> whenAbsent) => (this.key, this.whenAbsent) = (key, whenAbsent);

    public T Value
    {
        get
        {
            if (!loaded || changes != SavedCaches.ChangesOf(key))
            {
                changes = SavedCaches.ChangesOf(key);
                cached = SaveStore.Has(key) ? SaveStore.Load(key, cached) : whenAbsent();
                loaded = true;
            }

            return cached;
        }
        set => Set(value, stored: value);
    }

    /// <summary>Saves the cached object after a change in place.</summary>
    public void Save() => Set(Value, stored: Value);

    /// <summary>Keeps one value in memory and puts another in the store.</summary>
    public void Set(T value, T stored)
    {
        SaveStore.Save(key, stored);
        cached = value;
        (loaded, changes) = (true, SavedCaches.ChangesOf(key));
    }
}
