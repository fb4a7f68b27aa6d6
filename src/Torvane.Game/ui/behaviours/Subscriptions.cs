/*
 * Pairs each subscription with the action that ends it, so that an owner can drop them all with
 * one Clear. The Listen overloads differ only in bus and argument count; each passes Hold a begin
 * and an end action that capture the same handler. Hold replaces an earlier subscription of the
 * same identity, and the object can be used again after Clear.
 */
using System.Reflection;

namespace Torvane;

/// <summary>
/// Subscriptions to the event bus (by key) and the message bus (by name) that end together: see a panel's <c>WhileShown</c> and any
/// component's <c>this.WhileAlive</c>. Listening twice with the same handler holds it once.
/// </summary>
public sealed class Subscriptions
{
    /// <summary>
    /// The owner is null when the handler's target is no component, as with a lambda that captures
    /// local variables. Key and method alone then identify it, so the same lambda created anew
    /// replaces its predecessor even though the delegates differ.
    /// </summary>
    private readonly Dictionary<(object Key, MethodInfo Method, Component? Owner), Action> endings = [];

    private static EventController<GameEventEnum> Bus => GEM.instance;

    public void Listen(GameEventEnum key, Action handler) =>
        Hold(key, handler, () => Bus.AddEvent(key, handler), () => Bus.RemoveEvent(key, handler));

    public void Listen<A>(GameEventEnum key, Action<A> handler) =>
        Hold(key, handler, () => Bus.AddEvent(key, handler), () => Bus.RemoveEvent(key, handler));

    public void Listen<A, B>(GameEventEnum key, Action<A, B> handler) =>
        Hold(key, handler, () => Bus.AddEvent(key, handler), () => Bus.RemoveEvent(key, handler));

    public void Listen<A, B, C>(GameEventEnum key, Action<A, B, C> handler) =>
        Hold(key, handler, () => Bus.AddEvent(key, handler), () => Bus.RemoveEvent(key, handler));

    public void Listen(string name, MsgCallback handler) =>
        Hold(name, handler, () => Messenger.AddListener(name, handler), () => Messenger.RemoveListener(name, handler));

    public void Listen<A>(string name, MsgCallback<A> handler) =>
        Hold(name, handler, () => Messenger.AddListener(name, handler), () => Messenger.RemoveListener(name, handler));

    public void Listen<A, B>(string name, MsgCallback<A, B> handler) =>
        Hold(name, handler, () => Messenger.AddListener(name, handler), () => Messenger.RemoveListener(name, handler));

    public void Listen<A, B, C>(string name, MsgCallback<A, B, C> handler) =>
        Hold(name, handler, () => Messenger.AddListener(name, handler), () => Messenger.RemoveListener(name, handler));

    /// <summary>
    /// A second call in a row does nothing, as the endings are forgotten once they have run.
    /// </summary>
    public void Clear()
    {
        foreach (var end in endings.Values)
        {
            end();
        }

        endings.Clear();
    }

    private void Hold(object key, Delegate handler, Action begin, Action end)
    {
        var identity = (key, handler.Method, handler.Target as Component);
        // The stored ending captured the earlier handler, so it removes that one and not the new
        // delegate. It runs before begin, because afterwards it could take away the new
        // subscription when both delegates are equal.
        if (endings.Remove(identity, out var endEarlier))
        {
            endEarlier();
        }

        begin();
        endings[identity] = end;
    }
}
