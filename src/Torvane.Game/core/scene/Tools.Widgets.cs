using System.Collections;

namespace Torvane;

public static partial class Tools
{
    /// <summary>As a cell's width or height: that of its template.</summary>
    public const float TemplateSize = -1;

    /// <summary>The most that a downloaded picture may take: a large screenshot, compressed.</summary>
    private const int PictureBytes = 16 << 20;

    /// <summary>Sets up a looping list, adding its controller when none is given. A given width wins over a given height.</summary>
    public static async Task<ScrollLoopController> setScrollAsync(
        ScrollLoopController? controller,
        ScrollView scrollView,
        AssetRef cell,
        Vector2 cellOffset = default,
        float cellWidth = TemplateSize,
        float cellHeight = TemplateSize)
    {
        controller = controller.IsAlive() ? controller : scrollView.Node.Add<ScrollLoopController>();
        controller.scrollRect = scrollView;
        var template = await GameTools.loadT<Node>(cell) ?? throw new InvalidOperationException($"The cell '{cell}' did not load.");
        controller.cellPrefab = template.Require<ScrollCell>();
        controller.CellSize = cellWidth != TemplateSize ? template.Size with { X = cellWidth }
            : cellHeight != TemplateSize ? template.Size with { Y = cellHeight }
            : template.Size;
        controller.cellOffset = cellOffset;
        return controller;
    }

    /// <summary>A routine that shows a downloaded picture. A failure is logged and leaves the image as it was.</summary>
    public static IEnumerator LoadImage(string url, Image image)
    {
        var download = Web.Get(url, PictureBytes);
        yield return Wait.Until(() => download.IsCompleted);
        if (BitmapSprite.Decode(url, download.Result.Bytes) is { } picture)
        {
            image.Sprite = picture.WithPivot(new Vector2(0.5f));
        }
        else
        {
            Log.Error($"No picture came from {url}: {download.Result.Error ?? "the answer is not a picture"}");
        }
    }

    /// <summary>The size that the node's content asks for.</summary>
    public static Vector2 GetPreferredSize(Node node)
    {
        Layout.Settle();
        return new Vector2(HandleSelfFittingAlongAxis(0, node), HandleSelfFittingAlongAxis(1, node));
    }

    /// <summary>The width (axis 0) or height (axis 1) that a text asks for in its fit mode, or that a layout has given the node.</summary>
    public static float HandleSelfFittingAlongAxis(int axis, Node node) =>
        (node.Get<TextFitter>()?.WantedSize ?? node.Get<Text>()?.PreferredSize ?? node.Size)[axis];

    /// <summary>How many screens wide and high a child of a canvas is; at least as many as the canvas.</summary>
    public static Vector2 canvasScale(Node child) => Vector2.Max(child.Size, child.Parent!.Size) / Screen.Size;

    /// <summary>Sets the alpha of the active graphics on and below a node. Those that are fully transparent stay so.</summary>
    public static void changeAlpha(Node root, float alpha)
    {
        foreach (var graphic in root.GetAllInChildren<Graphic>().Where(graphic => graphic.Alpha != 0))
        {
            graphic.TweenAlpha(alpha, 0);
        }
    }

    /// <summary>The way to a world position, along the origin's own axes and whatever its scale.</summary>
    public static Vector3 GetRelativePosition(Node origin, Vector3 position)
    {
        var offset = position - origin.Position;
        return new Vector3(Vector3.Dot(offset, origin.Right), Vector3.Dot(offset, origin.Up), Vector3.Dot(offset, origin.Forward));
    }

    /// <summary>A clip's length in seconds; 0 when the animator has none of that name.</summary>
    public static float GetLengthByName(Animator animator, string clip) => animator.LengthOf(clip);

    /// <summary>Outlines a rectangle for this frame, where <see cref="DebugLines"/> are shown.</summary>
    public static void DebugDrawRect(Vector3 position, Rect rect, Color color)
    {
        var (min, max) = (position + rect.Min.WithZ(), position + rect.Max.WithZ());
        DebugLines.Draw(min, min with { X = max.X }, color);
        DebugLines.Draw(min, min with { Y = max.Y }, color);
        DebugLines.Draw(max with { Y = min.Y }, max, color);
        DebugLines.Draw(max with { X = min.X }, max, color);
    }
}
