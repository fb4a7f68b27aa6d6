/*
 * Holds one multicast delegate per message name in a static table. Add and Remove check that a
 * handler has the same delegate type as the listeners already stored, and do so before they change
 * the table. A Broadcast overload names the delegate type that fits its arguments, has Listeners
 * look up the entry as that type, and invokes the result, so listeners run synchronously in the
 * order they were added. Cleanup drops the names that were not marked permanent.
 */
namespace Torvane.GameFrameWork;

/// <summary>
/// The bus keyed by message name (<see cref="EventConfig"/>). A name has one exact signature, a mismatch throws,
/// and listeners stay until their owners remove them.
/// </summary>
public static class Messenger
{
    /// <summary>
    /// An entry goes when its last listener is removed, after which the name may be taken by
    /// handlers of another signature.
    /// </summary>
    private static readonly Dictionary<string, Delegate?> eventTable = [];
    /// <summary>
    /// Exempts names from Cleanup only; removing the last listener still drops a permanent name
    /// from the table. A name marked twice does no harm, because Except compares as a set.
    /// </summary>
    private static readonly List<string> permanentMessages = [];
    private static MessengerHelper? messengerHelper;

    /// <summary>The number of listeners over all names; a number that keeps growing reveals a leak.</summary>
    public static int ListenerCount => eventTable.Values.Sum(listeners => listeners?.GetInvocationList().Length ?? 0);

    public static void AddListener(string eventType, MsgCallback handler) => Add(eventType, handler);

    public static void AddListener<T>(string eventType, MsgCallback<T> handler) => Add(eventType, handler);

    public static void AddListener<T, U>(string eventType, MsgCallback<T, U> handler) => Add(eventType, handler);

    public static void AddListener<T, U, V>(string eventType, MsgCallback<T, U, V> handler) => Add(eventType, handler);

    public static void AddListener<T, U, V, W, X>(string eventType, MsgCallback<T, U, V, W, X> handler) => Add(eventType, handler);

    public static void RemoveListener(string eventType, MsgCallback handler) => Remove(eventType, handler);

    public static void RemoveListener<T>(string eventType, MsgCallback<T> handler) => Remove(eventType, handler);

    public static void RemoveListener<T, U>(string eventType, MsgCallback<T, U> handler) => Remove(eventType, handler);

    public static void RemoveListener<T, U, V>(string eventType, MsgCallback<T, U, V> handler) => Remove(eventType, handler);

    public static void Broadcast(string eventType) => Listeners<MsgCallback>(eventType)?.Invoke();

    /// <summary>
    /// T must match the listeners' type argument exactly: sending the literal 1 infers int, so a
    /// listener that takes long causes a BroadcastException instead of a conversion.
    /// </summary>
    public static void Broadcast<T>(string eventType, T arg1) => Listeners<MsgCallback<T>>(eventType)?.Invoke(arg1);

    public static void Broadcast<T, U>(string eventType, T arg1, U arg2) => Listeners<MsgCallback<T, U>>(eventType)?.Invoke(arg1, arg2);

    public static void Broadcast<T, U, V>(string eventType, T arg1, U arg2, V arg3) =>
        Listeners<MsgCallback<T, U, V>>(eventType)?.Invoke(arg1, arg2, arg3);

    /// <summary>Lets a name survive <see cref="Cleanup"/>.</summary>
    public static void MarkAsPermanent(string eventType) => permanentMessages.Add(eventType);

    public static void Cleanup()
    {
        // ToList finishes the query before the first removal, so the table is not changed while
        // its keys are being enumerated.
        foreach (var name in eventTable.Keys.Except(permanentMessages).ToList())
        {
            eventTable.Remove(name);
        }
    }

    public static void PrintEventTable()
    {
        Log.Info("\t\t\t=== MESSENGER PrintEventTable ===");
        foreach (var (name, listeners) in eventTable)
        {
            Log.Info($"\t\t\t{name}\t\t{listeners}");
        }

        Log.Info("\n");
    }

    /// <summary>
    /// Creates the node on the first add or broadcast; later calls find the field set and do
    /// nothing.
    /// </summary>
    private static void EnsureHelper() => messengerHelper ??= Node.Create("MessengerHelper").Add<MessengerHelper>();

    private static void Add(string eventType, Delegate handler)
    {
        EnsureHelper();
        var listeners = eventTable.GetValueOrDefault(eventType);
        if (listeners is not null && listeners.GetType() != handler.GetType())
        {
            throw new ListenerException($"Attempting to add listener with inconsistent signature for event type {eventType}. "
                + $"Current listeners have type {listeners.GetType().Name} and listener being added has type {handler.GetType().Name}");
        }

        // Delegates are immutable, so a listener added during a broadcast is first called by the
        // next one. A handler added twice is called twice and needs two removals.
        eventTable[eventType] = Delegate.Combine(listeners, handler);
    }

    private static void Remove(string eventType, Delegate handler)
    {
        if (!eventTable.TryGetValue(eventType, out var listeners))
        {
            throw new ListenerException(
                $"Attempting to remove listener for type \"{eventType}\" but Messenger doesn't know about this event type.");
        }

        // A stored null comes from adding a null handler to a name without listeners, as combining
        // null with null gives null.
        if (listeners is null)
        {
            throw new ListenerException($"Attempting to remove listener with for event type \"{eventType}\" but current listener is null.");
        }

        if (listeners.GetType() != handler.GetType())
        {
            throw new ListenerException($"Attempting to remove listener with inconsistent signature for event type {eventType}. "
                + $"Current listeners have type {listeners.GetType().Name} and listener being removed has type {handler.GetType().Name}");
        }

        // Takes out the last matching occurrence. With A and B stored, removing A leaves B, and
        // removing B then yields null, which drops the entry. A handler that was not stored leaves
        // the list as it was, without an exception.
        if (Delegate.Remove(listeners, handler) is { } remaining)
        {
            eventTable[eventType] = remaining;
        }
        else
        {
            eventTable.Remove(eventType);
        }
    }

    private static TCallback? Listeners<TCallback>(string eventType) where TCallback : Delegate
    {
        EnsureHelper();
        // An unknown name is only logged; the null returned makes the caller's ?.Invoke do
        // nothing.
        if (!eventTable.TryGetValue(eventType, out var listeners))
        {
            Log.Info($"Broadcasting message \"{eventType}\" but no listener found. "
                + "Try marking the message with Messenger.MarkAsPermanent.");
            return null;
        }

        return listeners as TCallback ?? throw new BroadcastException(
            $"Broadcasting message \"{eventType}\" but listeners have a different signature than the broadcaster.");
    }

    /// <summary>A listener was added or removed with the wrong signature, or removed from an unknown name.</summary>
    public class ListenerException(string message) : Exception(message);

    /// <summary>A message was sent with other argument types than its listeners take.</summary>
    public class BroadcastException(string message) : Exception(message);
}
