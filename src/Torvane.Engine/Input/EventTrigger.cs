/*
 * Keeps callbacks by pointer event type; Handles reports whether a type has one, and OnPointer
 * runs those that match in the order they were added.
 */
namespace Torvane.Engine;

/// <summary>Answers the pointer with callbacks, for a node that needs no component of its own.</summary>
public sealed class EventTrigger : Component, IPointerHandler
{
    private readonly List<(PointerEventType Type, Action<PointerEvent> Callback)> entries = [];

    public void Add(PointerEventType type, Action<PointerEvent> callback) => entries.Add((type, callback));

    public void Clear() => entries.Clear();

    public bool Handles(PointerEventType type)
    {
        foreach (var entry in entries)
        {
            if (entry.Type == type)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// FindAll makes a new list, so a callback may add or clear entries without disturbing this
    /// pass.
    /// </summary>
    public void OnPointer(PointerEventType type, PointerEvent data) =>
        entries.FindAll(entry => entry.Type == type).ForEach(entry => entry.Callback(data));
}
