namespace Torvane.Engine;

/// <summary>
/// A component that answers the pointer. An event goes to the nearest node, from the one hit upwards, that handles its type.
/// </summary>
public interface IPointerHandler
{
    bool Handles(PointerEventType type);

    void OnPointer(PointerEventType type, PointerEvent data);
}
