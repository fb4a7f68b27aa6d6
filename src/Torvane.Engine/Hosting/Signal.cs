namespace Torvane.Engine;

/// <summary>A list of listeners. One that throws is logged and the others still run; changes made during a raise count from the next.</summary>
public abstract class SignalBase
{
    private protected Delegate[] Listeners { get; private set; } = [];

    public int Count => Listeners.Length;

    public void Clear() => Listeners = [];

    /// <summary>Takes over a template's listeners, rebinding those that call into the copied subtree.</summary>
    internal void CopyFrom(SignalBase source, Func<Delegate, Delegate> rebind) => Listeners = [.. source.Listeners.Select(rebind)];

    private protected void Append(Delegate listener) => Listeners = [.. Listeners, listener];

    private protected void Drop(Delegate listener) => Listeners = [.. Listeners.Where(other => !other.Equals(listener))];
}

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    public void Add(Action listener) => Append(listener);

    public void Remove(Action listener) => Drop(listener);

    /// <summary>Makes this the only listener.</summary>
    public void Set(Action listener)
    {
        Clear();
        Append(listener);
    }

    public void Raise()
    {
        foreach (var listener in Listeners)
        {
            Log.Guard((Action)listener);
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    public void Add(Action<T> listener) => Append(listener);

    public void Remove(Action<T> listener) => Drop(listener);

    /// <summary>Makes this the only listener.</summary>
    public void Set(Action<T> listener)
    {
        Clear();
        Append(listener);
    }

    public void Raise(T value)
    {
        foreach (var listener in Listeners)
        {
            try
            {
                ((Action<T>)listener)(value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
