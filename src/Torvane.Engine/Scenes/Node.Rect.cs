namespace Torvane.Engine;

// A node's rectangle. Anchors are fractions of the parent's rectangle; where the two differ, the node stretches with its parent.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Resize(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Resize(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle, as a fraction, that the node is placed, scaled and turned by.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Layout.Settle();
            return anchoredPosition;
        }

        set => anchoredPosition = value;
    }

    /// <summary>The size beyond the span of the anchors: simply the size, for a node that does not stretch.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Resize(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = anchorMin == anchorMax ? value : value - (ParentRect.Size * (anchorMax - anchorMin));
    }

    /// <summary>The bottom-left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - (sizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Layout.Settle();
            return RectWithin(anchorMin == anchorMax ? default : ParentRect);
        }
    }

    public Rect WorldRect => Rect.Transform(WorldMatrix);

    public Rect ScreenRect => Rect.Transform(WorldMatrix * Screen.WorldToScreen);

    /// <summary>The component that arranges this node or its children, if any.</summary>
    internal Layout? Arranger { get; set; }

    private Rect ParentRect => Parent?.Rect ?? default;

    public bool ContainsScreenPoint(Vector2 point) => Rect.Contains(ToLocal(Screen.ToWorld(point)).XY());

    /// <summary>Pins both anchors to one point of the parent.</summary>
    public void SetAnchor(Vector2 anchor)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
    }

    /// <summary>Makes the node cover its parent exactly.</summary>
    public void FillParent()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        anchoredPosition = min + (sizeDelta * Pivot);
    }

    internal Rect RectWithin(Rect parentRect)
    {
        var size = (parentRect.Size * (anchorMax - anchorMin)) + sizeDelta;
        return new Rect(-size * Pivot, size);
    }

    /// <summary>A copy of this node alone, without components or children.</summary>
    internal Node CopyPlacement() => new(Name)
    {
        Tag = Tag,
        ActiveSelf = ActiveSelf,
        LocalScale = LocalScale,
        LocalEuler = LocalEuler,
        Pivot = Pivot,
        localZ = localZ,
        anchorMin = anchorMin,
        anchorMax = anchorMax,
        anchoredPosition = anchoredPosition,
        sizeDelta = sizeDelta,
    };

    private Vector2 AnchorPoint(Rect parentRect) => parentRect.Min + (parentRect.Size * (anchorMin + ((anchorMax - anchorMin) * Pivot)));

    private void Resize(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            InvalidateSize();
        }
    }

    private void InvalidateParentLayout() => Parent?.Arranger?.Invalidate();

    private void InvalidateSize()
    {
        InvalidateParentLayout();
        Arranger?.Invalidate();
        foreach (var child in children)
        {
            if (child.anchorMin != child.anchorMax)
            {
                child.InvalidateSize();
            }
        }
    }
}
