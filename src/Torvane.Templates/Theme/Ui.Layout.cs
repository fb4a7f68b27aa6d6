namespace Torvane.Templates;

// Sizing and placing. A node starts centred in its parent; rows, columns, grids and labels take the size of their content until
// they are given one.
public static partial class Ui
{
    /// <summary>Children laid over each other, each placed by itself.</summary>
    public static Node Group(params IEnumerable<Node> children) => new Node().Holding(children);

    /// <summary>A group that covers its parent.</summary>
    public static Node Layer(params IEnumerable<Node> children) => Group(children).Fill();

    public static Node Row(float gap, params IEnumerable<Node> children) =>
        Group(children).With(new LinearLayout { Spacing = gap, FitWidth = true, FitHeight = true });

    public static Node Column(float gap, params IEnumerable<Node> children) =>
        Group(children).With(new LinearLayout { Spacing = gap, FitWidth = true, FitHeight = true, Vertical = true });

    public static Node Grid(int columns, float gap, params IEnumerable<Node> children) =>
        Group(children).With(new GridLayout { Columns = columns, Spacing = new Vector2(gap), FitWidth = true, FitHeight = true });

    /// <summary>Takes up what is left of a row or a column that has a length of its own.</summary>
    public static Node Spacer() => new Node().Flex();

    public static Node Gap(float length) => new Node().Sized(length, length);

    public static Node Sized(this Node node, float width, float height) => node.Wide(width).High(height);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Wide(this Node node, float width)
    {
        node.Get<Layout>()?.FitWidth = false;
        node.SizeDelta = node.SizeDelta with { X = width };
        return node;
    }

    public static Node High(this Node node, float height)
    {
        node.Get<Layout>()?.FitHeight = false;
        node.SizeDelta = node.SizeDelta with { Y = height };
        return node;
    }

    /// <summary>Puts the node's middle at an offset from the parent's middle; y points up.</summary>
    public static Node At(this Node node, float x, float y) => node.Pin(Edge.Middle, x, y);

    /// <summary>Puts the node's middle at an offset from a point of the parent; y points up. A parent's layout leaves it there.</summary>
    public static Node Pin(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.SetAnchor(anchor);
        node.AnchoredPosition = new Vector2(x, y);
        node.GetOrAdd<LayoutItem>().Ignore = true;
        return node;
    }

    /// <summary>
    /// Lays the node against an <see cref="Edge"/> of the parent, that far inside it. Along a centred axis, right and up.
    /// </summary>
    public static Node Dock(this Node node, Vector2 edge, float x = 0, float y = 0)
    {
        node.Pivot = edge;
        return node.Pin(edge, edge.X == 1 ? -x : x, edge.Y == 1 ? -y : y);
    }

    /// <summary>Covers the parent, less a margin.</summary>
    public static Node Fill(this Node node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    public static Node Fill(this Node node, float left, float top, float right, float bottom)
    {
        node.FillParent();
        node.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return node;
    }

    /// <summary>In a row or a column: takes a share of the length that is left.</summary>
    public static Node Flex(this Node node, float share = 1)
    {
        node.GetOrAdd<LayoutItem>().Flex = share;
        return node;
    }

    /// <summary>In a column: takes its whole width. In a row: its whole height.</summary>
    public static Node Stretch(this Node node)
    {
        node.GetOrAdd<LayoutItem>().Stretch = true;
        return node;
    }

    public static Node Padded(this Node node, float sides, float ends) =>
        node.Tweak<GroupLayout>(layout => layout.Padding = new Vector2(sides, ends));

    /// <summary>Pushes a label's text, or the children of a row, column or grid, towards an <see cref="Edge"/>.</summary>
    public static Node Aligned(this Node node, Vector2 edge)
    {
        node.Get<GroupLayout>()?.Alignment = new Vector2(edge.X, 1 - edge.Y);
        node.Get<Text>()?.Alignment = edge;
        return node;
    }

    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    public static Node Turned(this Node node, float degrees)
    {
        node.LocalAngle = degrees;
        return node;
    }

    public static Node Clipped(this Node node, float radius = 0) => node.With(new RectMask { Radius = radius });
}
