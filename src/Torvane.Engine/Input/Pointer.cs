namespace Torvane.Engine;

/// <summary>The one finger, or the mouse. The host reports what it does; each frame turns that into events for the interface.</summary>
public static class Pointer
{
    /// <summary>How far a press has to move, in screen pixels, to become a drag.</summary>
    private const float DragThreshold = 20;

    private static readonly Queue<(Vector2? Position, bool IsDown, float Wheel)> Reports = [];
    private static readonly PointerEvent Gesture = new();
    private static Node? hovered;
    private static Node? clickTarget;

    /// <summary>In screen pixels. It starts outside the screen.</summary>
    public static Vector2 Position { get; private set; } = -Screen.Size;

    public static bool IsDown { get; private set; }

    /// <summary>Whether a press began in this frame.</summary>
    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>For the host: the pointer's state now. Several reports in one frame are all played, in order.</summary>
    public static void Report(Vector2 position, bool isDown, float wheel = 0) => Reports.Enqueue((position, isDown, wheel));

    /// <summary>
    /// For the host: the press was taken away, as when the window lost the focus while the button was held. It ends where it is, and
    /// clicks nothing.
    /// </summary>
    public static void Cancel() => Reports.Enqueue((null, false, 0));

    /// <summary>The nearest node, from this one upwards, that handles the event type.</summary>
    public static Node? HandlerOf(Node? node, PointerEventType type)
    {
        for (; node.IsAlive(); node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is IPointerHandler handler and Component { IsRunning: true } && handler.Handles(type))
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>Whether a tap at the middle of the control would reach it: it is on the screen and nothing lies over it there.</summary>
    public static bool Reaches(Node control) => HandlerOf(Raycaster.Top(control.ScreenRect.Center), PointerEventType.Click) == control;

    /// <summary>Gives an event to the handlers on exactly this node, in the order of its components.</summary>
    public static void Send(Node? node, PointerEventType type, PointerEvent data)
    {
        foreach (var component in node.IsAlive() ? node.Components.ToArray() : [])
        {
            if (component is IPointerHandler handler && component.IsRunning && handler.Handles(type))
            {
                Log.Guard(() => handler.OnPointer(type, data));
            }
        }
    }

    internal static void BeginFrame()
    {
        (WentDown, WentUp) = (false, false);
        if (Reports.Count == 0)
        {
            // What lies under a resting pointer changes too.
            MoveTo(Position);
        }

        while (Reports.TryDequeue(out var report))
        {
            MoveTo(report.Position ?? Position);
            if (report.IsDown != IsDown)
            {
                if (report.IsDown)
                {
                    Press();
                }
                else
                {
                    Release(clicks: report.Position is not null);
                }
            }

            if (report.Wheel != 0)
            {
                Gesture.Wheel = report.Wheel;
                Send(HandlerOf(Gesture.Hit, PointerEventType.Scroll), PointerEventType.Scroll, Gesture);
            }
        }
    }

    private static void MoveTo(Vector2 position)
    {
        (Gesture.Delta, Gesture.Position, Position) = (position - Position, position, position);
        Gesture.Hit = Raycaster.Top(position);
        var under = HandlerOf(Gesture.Hit, PointerEventType.Enter);
        if (under != hovered)
        {
            Send(hovered, PointerEventType.Exit, Gesture);
            Send(hovered = under, PointerEventType.Enter, Gesture);
        }

        if (IsDown && Gesture.DragTarget is not null && Gesture.Delta != Vector2.Zero)
        {
            Drag();
        }
    }

    private static void Press()
    {
        (IsDown, WentDown) = (true, true);
        clickTarget = HandlerOf(Gesture.Hit, PointerEventType.Click);
        Gesture.PressPosition = Position;
        Gesture.Pressed = HandlerOf(Gesture.Hit, PointerEventType.Down) ?? clickTarget;
        Gesture.DragTarget = HandlerOf(Gesture.Hit, PointerEventType.Drag);
        Send(Gesture.Pressed, PointerEventType.Down, Gesture);
    }

    private static void Drag()
    {
        if (!Gesture.IsDragging && Vector2.Distance(Position, Gesture.PressPosition) >= DragThreshold)
        {
            Gesture.IsDragging = true;
            Send(Gesture.DragTarget, PointerEventType.BeginDrag, Gesture);
            if (Gesture.Pressed != Gesture.DragTarget)
            {
                // Scrolling a list takes the gesture away from the button that it began on.
                Send(Gesture.Pressed, PointerEventType.Up, Gesture);
                (Gesture.Pressed, clickTarget) = (null, null);
            }
        }

        if (Gesture.IsDragging)
        {
            Gesture.Position = Position;
            Send(Gesture.DragTarget, PointerEventType.Drag, Gesture);
        }
    }

    private static void Release(bool clicks)
    {
        (IsDown, WentUp) = (false, true);
        Send(Gesture.Pressed, PointerEventType.Up, Gesture);
        if (clicks && clickTarget == HandlerOf(Gesture.Hit, PointerEventType.Click))
        {
            Send(clickTarget, PointerEventType.Click, Gesture);
        }

        if (Gesture.IsDragging)
        {
            Send(Gesture.DragTarget, PointerEventType.EndDrag, Gesture);
        }

        (Gesture.Pressed, Gesture.DragTarget, Gesture.IsDragging, clickTarget) = (null, null, false, null);
    }
}
