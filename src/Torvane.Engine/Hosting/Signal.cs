/*
 * Both signals keep their listeners in the base's array, one with no argument and one with a
 * value. Each change replaces that array, so a raise walks the one it started with.
 */
namespace Torvane.Engine;

/// <summary>Tells its listeners that something happened.</summary>
public sealed class Signal : SignalBase
{
    public void Add(Action listener) => Append(listener);

    /// <summary>
    /// Removes every equal entry, so a listener added twice is gone after one call.
    /// </summary>
    public void Remove(Action listener) => Drop(listener);

    /// <summary>
    /// Delegates are equal when target and method match, so a freshly made method group is still
    /// found.
    /// </summary>
    public bool Holds(Action listener) => Listeners.Any(other => other.Equals(listener));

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

/// <summary>Hands its listeners a value.</summary>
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
            // Log.Guard takes an action without arguments, so the value is passed inside a try of
            // its own.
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
