namespace Torvane.Engine;

/// <summary>The state of one gesture, in screen pixels.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>The topmost node under the pointer.</summary>
    public Node? Hit { get; set; }

    /// <summary>The node that took the press.</summary>
    public Node? Pressed { get; set; }

    /// <summary>The node that a drag from this press goes to; known from the press on.</summary>
    public Node? DragTarget { get; set; }

    public bool IsDragging { get; set; }
}
