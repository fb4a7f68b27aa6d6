/*
 * Walks the node trees of the canvases, last drawn first, to find the raycast targets that a
 * screen point hits. Collect starts Visit at a canvas root, and Visit hands each child its
 * parent's rectangle and matrix, so that a node is tested in its own units. Queries share one
 * list, which the next one clears, so All hands out a copy.
 */
namespace Torvane.Engine;

/// <summary>Finds what lies under a point of the screen.</summary>
public static class Raycaster
{
    private static readonly List<Node> Scratch = [];

    /// <summary>Every node with a raycast target at the point, the topmost first.</summary>
    public static List<Node> All(Vector2 screenPoint) => [.. Collect(screenPoint, int.MaxValue)];

    public static Node? Top(Vector2 screenPoint) => Collect(screenPoint, 1) is [var top, ..] ? top : null;

    private static List<Node> Collect(Vector2 point, int most)
    {
        Scratch.Clear();
        Layout.Settle();
        var layers = ScreenLayer.InDrawOrder();
        for (var i = layers.Count - 1; i >= 0 && Screen.Rect.Contains(point); i--)
        {
            if (layers[i] is Canvas { Node: var root })
            {
                var parentToScreen = (root.Parent?.WorldMatrix ?? Matrix3x2.Identity) * Screen.WorldToScreen;
                Visit(root, root.Parent?.Rect ?? default, parentToScreen, point, most, isRoot: true);
            }
        }

        return Scratch;
    }

    private static void Visit(Node node, Rect parentRect, Matrix3x2 parentToScreen, Vector2 point, int most, bool isRoot = false)
    {
        var toScreen = node.LocalMatrix(parentRect) * parentToScreen;
        // A matrix without an inverse, as from a zero scale, rules out the node and its whole
        // subtree.
        if (Scratch.Count >= most || !node.ActiveSelf || !Matrix3x2.Invert(toScreen, out var toLocal))
        {
            return;
        }

        var rect = node.RectWithin(parentRect);
        var (inside, isTarget) = (rect.Contains(Vector2.Transform(point, toLocal)), false);
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                // Has to come first: a disabled mask, filter or nested canvas then ends nothing
                // below.
                case { Enabled: false }:
                    break;
                case Canvas when !isRoot:
                case CanvasGroup { BlocksRaycasts: false }:
                case RectMask when !inside:
                case IRaycastFilter filter when !filter.Catches(point):
                    // Skips the children too, and the node itself even if an earlier component
                    // made it a target.
                    return;
                case Graphic { RaycastTarget: true }:
                    isTarget = true;
                    break;
            }
        }

        // Last child first, and the node after its children, gives the topmost-first order that
        // lets Top stop at one.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            Visit(node.Children[i], rect, toScreen, point, most);
        }

        if (isTarget && inside && Scratch.Count < most)
        {
            Scratch.Add(node);
        }
    }
}
