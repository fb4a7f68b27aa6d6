namespace Torvane.Engine;

/// <summary>The moments of a gesture that an <see cref="IPointerHandler"/> can answer.</summary>
public enum PointerEventType
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}
