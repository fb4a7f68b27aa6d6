namespace Torvane.Engine;

/// <summary>A property that a clip varies about its resting value. What other code writes to it becomes the new resting value.</summary>
internal sealed class Driven<T>(Func<T> get, Action<T> set)
{
    private T rest = get();
    private T written = get();

    public T Rest
    {
        get
        {
            var now = get();
            if (!EqualityComparer<T>.Default.Equals(now, written))
            {
                rest = written = now;
            }

            return rest;
        }
    }

    public void Set(T value)
    {
        set(value);
        written = get();
    }

    public void Restore() => Set(Rest);
}
