namespace Torvane.Engine;

/// <summary>
/// A list of listeners. One that throws is logged and the others still run; changes made during a raise count from the next.
/// </summary>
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
