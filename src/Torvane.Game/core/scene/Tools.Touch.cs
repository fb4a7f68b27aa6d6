namespace Torvane;

// Positions are screen pixels unless said otherwise.
public static partial class Tools
{
    /// <summary>The colliders at a point, or null. Without <paramref name="isUI"/> the point is already in the world.</summary>
    public static List<Collider>? TouchChecker(Vector2 position, bool isUI = true) =>
        Physics.OverlapPoint(isUI ? SeenAt(Camera.Main, position) : position) is { Count: > 0 } found ? found : null;

    public static Node? DontTransTouchChecker(Vector2 position) => TouchChecker(position)?[0].Node;

    /// <summary>The nearest node with a collider within a world radius; the last of equally near ones.</summary>
    public static Node? TouchCircleChecker(Vector2 position, float radius)
    {
        var point = SeenAt(Camera.Main, position);
        return NodesAround(point, radius).Reverse().MinBy(node => Vector3.Distance(node.Position, point.WithZ()));
    }

    /// <summary>The nodes with a collider within a world radius of the pointer, wherever <c>position</c> is.</summary>
    public static List<Node> TouchCircleCheckers(Vector2 position, float radius) =>
        [.. NodesAround(SeenAt(UIManager.GetInstance().UIcamera, Pointer.Position), radius)];

    /// <summary>Edges that only touch do not count.</summary>
    public static bool IsRectTransformOverlap(Node a, Node b) => a.WorldRect.Overlaps(b.WorldRect);

    /// <summary>The world point under a screen point. Without a camera it is the canvas's.</summary>
    internal static Vector2 SeenAt(Camera? camera, Vector2 position) => (camera?.ScreenToWorld(position) ?? Screen.ToWorld(position)).XY();

    private static IEnumerable<Node> NodesAround(Vector2 point, float radius) =>
        Physics.OverlapCircle(point, radius).Select(collider => collider.Node);
}
