namespace Torvane;

/// <summary>
/// Passes the touches on the guide's touch rectangle to the real control below, and tells whether they reached it. It must come before
/// the node's event trigger, whose listeners read <see cref="canClick"/>.
/// </summary>
public sealed class clickOver : Component, IPointerHandler
{
    /// <summary>The values of <see cref="isDrag"/>.</summary>
    public const int ClickStep = -1, AwaitingDrag = 0, DragBegun = 1, Dragging = 2, DragEnded = 3;

    /// <summary>A part of the name of the control to reach; empty accepts any.</summary>
    public static string canClickName = "";

    /// <summary>The last event reached that control.</summary>
    public static bool canClick;

    public int isDrag = ClickStep;

    /// <summary>What the press of a drag step has picked up.</summary>
    public Node? dragObj;

    /// <summary>Unused: the overlay keeps the drag in progress.</summary>
    public limitArg? limit;

    private bool hasPassedEvent;
    private Vector2 downPos;

    private bool IsCarrying => isDrag > DragBegun;

    public bool Handles(PointerEventType type) => type is >= PointerEventType.Down and <= PointerEventType.EndDrag;

    public void OnPointer(PointerEventType type, PointerEvent data)
    {
        if (type is PointerEventType.Down or PointerEventType.Up)
        {
            downPos = data.Position;
        }

        if (type != PointerEventType.Drag)
        {
            PassEvent(data, type);
        }
    }

    /// <summary>The topmost node at a point of the screen that has the name asked for.</summary>
    public Node? TargetAt(Vector2 point) =>
        Raycaster.All(point).Find(hit => hit != Node && !(IsCarrying && hit == dragObj) && hit.Name.Contains(canClickName));

    private void PassEvent(PointerEvent data, PointerEventType type)
    {
        if (hasPassedEvent)
        {
            return;
        }

        canClick = false;
        if ((isDrag == ClickStep && data.Position != downPos) || (IsCarrying && !dragObj.IsAlive()))
        {
            return;
        }

        MyDebug.Log("canClickName:" + canClickName);
        if (TargetAt(IsCarrying ? Screen.FromWorld(dragObj!.Position) : data.Position) is not { } target)
        {
            return;
        }

        if (isDrag == AwaitingDrag && data.DragTarget is not null)
        {
            dragObj = target;
        }
        else if (!IsCarrying)
        {
            hasPassedEvent = true;
            Pointer.Send(target, type, data);
            hasPassedEvent = false;
        }

        canClick = true;
    }
}
