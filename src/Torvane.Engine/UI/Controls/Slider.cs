namespace Torvane.Engine;

/// <summary>A horizontal bar that shows a value within a range. Its fill and its handle each span their own parent.</summary>
public sealed class Slider : Component, IPointerHandler
{
    /// <summary>Stretched from its parent's left edge as far as the value, and hidden at the minimum.</summary>
    public Node? Fill;
    public Node? Handle;
    public float Min;
    public float Max = 1;

    /// <summary>Whether the pointer can set the value. Most sliders only show progress.</summary>
    public bool Interactable;

    public Signal<float> Changed { get; } = new();

    /// <summary>Kept within the range. Setting it raises <see cref="Changed"/> when it differs.</summary>
    public float Value
    {
        get;
        set
        {
            var earlier = field;
            field = value > Min ? MathF.Min(value, Max) : Min;
            Redraw();
            if (field != earlier && IsRunning)
            {
                Changed.Raise(field);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => MathEx.Clamp01((Value - Min) / (Max - Min));

    public bool Handles(PointerEventType type) => Interactable && type is PointerEventType.Down or PointerEventType.Drag;

    public void OnPointer(PointerEventType type, PointerEvent data)
    {
        var track = (Handle ?? Fill)?.Parent ?? Node;
        Value = MathEx.Lerp(Min, Max, (track.ToLocal(Screen.ToWorld(data.Position)).X - track.Rect.X) / track.Rect.Width);
    }

    protected override void OnEnabled() => Redraw();

    private void Redraw()
    {
        if (Fill is not null)
        {
            Fill.AnchorMin = Fill.AnchorMin with { X = 0 };
            Fill.AnchorMax = Fill.AnchorMax with { X = Share };
            Fill.SetActive(Share > 0);
        }

        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = Share };
            Handle.AnchorMax = Handle.AnchorMax with { X = Share };
        }
    }
}
