/*
 * Pointer events move the content directly, while the frame update derives the fling speed from
 * that movement and coasts after release. A drag is measured from where it began, in the
 * viewport's own space, and wheel steps are ignored while it lasts.
 */
namespace Torvane.Engine;

// Dragging and the wheel.
public partial class ScrollView : IPointerHandler
{
    private const float RubberStiffness = 0.55f;

    private Vector2 grabPoint;
    private Vector2 grabbedPosition;

    public virtual bool Handles(PointerEventType type) => Content.IsAlive()
        && type is PointerEventType.BeginDrag or PointerEventType.Drag or PointerEventType.EndDrag or PointerEventType.Scroll;

    public virtual void OnPointer(PointerEventType type, PointerEvent data)
    {
        switch (type)
        {
            case PointerEventType.BeginDrag:
                (IsDragging, grabPoint, grabbedPosition) = (true, InViewport(data.PressPosition), Content.AnchoredPosition);
                // Ends any fling still running, so its speed does not carry into this drag.
                StopMovement();
                Grabbed.Raise();
                break;
            case PointerEventType.Drag when IsDragging:
                DragTo(grabbedPosition + ((InViewport(data.Position) - grabPoint) * Axes));
                break;
            case PointerEventType.EndDrag when IsDragging:
                IsDragging = false;
                Released.Raise();
                break;
            case PointerEventType.Scroll when !IsDragging:
                var shift = (Vertical ? -Vector2.UnitY : Vector2.UnitX) * Axes * data.Wheel * WheelStep;
                // Adding the way back stops the wheel at the ends even when the movement is
                // elastic; only free movement passes them.
                Content.AnchoredPosition += shift + WayBack(shift);
                StopMovement();
                break;
        }
    }

    private Vector2 InViewport(Vector2 screenPoint) => Viewport.ToLocal(Screen.ToWorld(screenPoint)).XY();

    private void DragTo(Vector2 position)
    {
        var wayBack = WayBack(position - Content.AnchoredPosition);
        position += wayBack;
        if (Movement == ScrollMovement.Elastic)
        {
            // The further the content is pulled past its end, the less of the pull it follows.
            var give = Vector2.One + (Vector2.Abs(wayBack) * RubberStiffness / Vector2.Max(Viewport.Size, Vector2.One));
            // The position is at the end by now, and part of the pull is given back: 200 pixels
            // too far in a 1000 pixel viewport gives 200 * 0.55 / 1.11, about 99.
            position -= wayBack * RubberStiffness / give;
        }

        Content.AnchoredPosition = position;
    }
}
