namespace Torvane.Utils;

/// <summary>
/// A synchronous event bus. A key holds handlers of one signature, which run in order of subscription;
/// a handler of a destroyed component is reported and dropped at the next raise of its key.
/// </summary>
public class EventController<T> where T : notnull
{
    private const string DeadHandler = "gateList[i].Target == null, eventName is ";
    private const string DeadUnaryHandler = "delegateList[i].Target == null, eventName is ";

    // The arrays are replaced, never changed, so a raise can walk one while its handlers subscribe and unsubscribe.
    private readonly Dictionary<T, Delegate[]> _eventMap = [];

    /// <summary>Every subscription held; a number that keeps growing reveals a leak.</summary>
    public IEnumerable<(T Key, Delegate Handler)> Subscriptions =>
        _eventMap.SelectMany(entry => entry.Value.Select(handler => (entry.Key, handler)));

    public void AddEvent(T eventName, Action handler)
    {
        if (!TryAdd(eventName, handler))
        {
            Log.Error("AddEvent == null, eventName is " + eventName);
        }
    }

    public void AddEvent<A1>(T eventName, Action<A1> handler)
    {
        if (!TryAdd(eventName, handler))
        {
            throw _eventMap[eventName][0] is Action<A1> ? Mismatch(eventName) : new InvalidCastException(Mismatch(eventName).Message);
        }
    }

    public void AddEvent<A1, A2>(T eventName, Action<A1, A2> handler) => Add(eventName, handler);

    public void AddEvent<A1, A2, A3>(T eventName, Action<A1, A2, A3> handler) => Add(eventName, handler);

    public void AddEvent<A1, A2, A3, A4>(T eventName, Action<A1, A2, A3, A4> handler) => Add(eventName, handler);

    public void RemoveEvent(T eventName, Action handler) => Remove(eventName, handler);

    public void RemoveEvent<A1>(T eventName, Action<A1> handler) => Remove(eventName, handler);

    public void RemoveEvent<A1, A2>(T eventName, Action<A1, A2> handler) => Remove(eventName, handler);

    public void RemoveEvent<A1, A2, A3>(T eventName, Action<A1, A2, A3> handler) => Remove(eventName, handler);

    public void RemoveEvent<A1, A2, A3, A4>(T eventName, Action<A1, A2, A3, A4> handler) => Remove(eventName, handler);

    public void OnEvent(T eventName) => Raise(eventName, 0, static (handler, _) => (handler as Action)?.Invoke(), DeadHandler);

    /// <summary>Handlers of a more general reference type hear the raise too; a value type must match exactly.</summary>
    public void OnEvent<A1>(T eventName, A1 arg1) =>
        Raise(eventName, arg1, static (handler, a) => (handler as Action<A1>)?.Invoke(a), DeadUnaryHandler);

    public void OnEvent<A1, A2>(T eventName, A1 arg1, A2 arg2) =>
        Raise(eventName, (arg1, arg2), static (handler, a) => (handler as Action<A1, A2>)?.Invoke(a.arg1, a.arg2), DeadHandler);

    public void OnEvent<A1, A2, A3>(T eventName, A1 arg1, A2 arg2, A3 arg3) => Raise(
        eventName, (arg1, arg2, arg3), static (handler, a) => (handler as Action<A1, A2, A3>)?.Invoke(a.arg1, a.arg2, a.arg3), DeadHandler);

    public void OnEvent<A1, A2, A3, A4>(T eventName, A1 arg1, A2 arg2, A3 arg3, A4 arg4) => Raise(
        eventName,
        (arg1, arg2, arg3, arg4),
        static (handler, a) => (handler as Action<A1, A2, A3, A4>)?.Invoke(a.arg1, a.arg2, a.arg3, a.arg4),
        deadHandlerReport: null);

    /// <summary>Whether the key was ever subscribed to, even if no handler is left.</summary>
    public bool CheckEvent(T eventName) => _eventMap.ContainsKey(eventName);

    public void Clear() => _eventMap.Clear();

    private static ArgumentException Mismatch(T eventName) => new($"The handlers of {eventName} have another signature");

    private void Add(T eventName, Delegate handler)
    {
        if (!TryAdd(eventName, handler))
        {
            throw Mismatch(eventName);
        }
    }

    private bool TryAdd(T eventName, Delegate handler)
    {
        var handlers = _eventMap.GetValueOrDefault(eventName, []);
        if (handlers is [var first, ..] && first.GetType() != handler.GetType())
        {
            return false;
        }

        _eventMap[eventName] = [.. handlers, handler];
        return true;
    }

    private bool Remove(T eventName, Delegate handler)
    {
        var handlers = _eventMap.GetValueOrDefault(eventName, []);
        var at = Array.LastIndexOf(handlers, handler);
        if (at >= 0)
        {
            _eventMap[eventName] = [.. handlers[..at], .. handlers[(at + 1)..]];
        }

        return at >= 0;
    }

    private void Raise<TArgs>(T eventName, TArgs args, Action<Delegate, TArgs> call, string? deadHandlerReport)
    {
        foreach (var handler in _eventMap.GetValueOrDefault(eventName, []))
        {
            if (handler.Target is not Component owner || owner.IsAlive())
            {
                call(handler, args);
            }
            else if (Remove(eventName, handler) && deadHandlerReport is not null)
            {
                Log.Error(deadHandlerReport + eventName);
            }
        }
    }
}
