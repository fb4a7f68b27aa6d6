namespace Torvane;

/// <summary>Reports the pointer going down and coming up on its node, for buttons that act while held.</summary>
public class OnPointerUpDown : Component, IPointerHandler
{
    public Action? funDowm;
    public Action? funUp;

    public Signal DownEvent { get; } = new();

    public Signal UpEvent { get; } = new();

    public bool Handles(PointerEventType type) => type is PointerEventType.Down or PointerEventType.Up;

    public void OnPointer(PointerEventType type, PointerEvent data) => (type == PointerEventType.Down ? DownEvent : UpEvent).Raise();
}
