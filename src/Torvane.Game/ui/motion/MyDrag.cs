/*
 * Keeps the gap between node and pointer from the press and adds it back on every drag, so the
 * node does not jump to the pointer. Scaling depends only on the pointer entering and leaving.
 */
namespace Torvane;

/// <summary>Lets the pointer drag its node about, and shrinks the node under the pointer.</summary>
public class MyDrag : Component, IPointerHandler
{
    /// <summary>The node in whose space the pointer is measured.</summary>
    public Node canvas = null!;
    public Vector3 imgReduceScale = new(0.8f, 0.8f, 1);
    public Vector3 imgNormalScale = Vector3.One;

    private Vector2 offset;

    public bool Handles(PointerEventType type) => type is not (PointerEventType.Click or PointerEventType.Scroll);

    public void OnPointer(PointerEventType type, PointerEvent data)
    {
        var point = canvas.ToLocal(Screen.ToWorld(data.Position)).XY();
        // NaN marks a pointer that has no place on the canvas; press and drag are then skipped,
        // since NaN would spoil the node's position.
        bool maps = !float.IsNaN(point.X);
        switch (type)
        {
            case PointerEventType.Down when maps:
                // A node at 100 pressed at 90 keeps 10, so dragging to 150 puts it at 160.
                offset = Node.AnchoredPosition - point;
                break;
            case PointerEventType.Drag when maps:
                Node.AnchoredPosition = point + offset;
                break;
            case PointerEventType.Up or PointerEventType.EndDrag:
                offset = Vector2.Zero;
                break;
            case PointerEventType.Enter:
                Node.LocalScale = imgReduceScale;
                break;
            case PointerEventType.Exit:
                Node.LocalScale = imgNormalScale;
                break;
        }
    }
}
