namespace Torvane.Engine;

/// <summary>A layout that places a node's active children.</summary>
public abstract class GroupLayout : Layout
{
    private static readonly Vector2 TopLeft = new(0, 1);

    /// <summary>The margin kept at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children lie when there is room to spare: (0, 0) is top left, (1, 1) bottom right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    protected Vector2 Room => Node.Size - (2 * Padding);

    protected List<Node> Items() =>
    [
        .. Node.Children.Where(child =>
            child.ActiveSelf && child.AnchorMin == child.AnchorMax && child.Get<LayoutItem>() is not { Ignore: true }),
    ];

    /// <summary>Puts a child's top-left corner at an offset, rightwards and downwards, from the padded corner.</summary>
    protected void Place(Node child, Vector2 offset)
    {
        if (child.AnchorMin != TopLeft)
        {
            child.SetAnchor(TopLeft);
        }

        var corner = Padding + offset;
        child.AnchoredPosition = new Vector2(corner.X, -corner.Y - child.SizeDelta.Y) + (child.SizeDelta * child.Pivot);
    }
}
