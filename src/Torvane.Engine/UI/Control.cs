namespace Torvane.Engine;

/// <summary>Something the pointer can press. Its subtree swells when hovered, sinks when pressed and greys when not interactable.</summary>
public abstract class Control : Component, IPointerHandler
{
    private const float HoverGrowth = 6;
    private const float PressShrink = 12;
    private const float FeedbackSeconds = 0.07f;

    private float growthBefore;
    private double changedAt;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for backdrops and other large areas that should not look like buttons.</summary>
    public bool ShowsFeedback { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether it answers now: running, interactable, and in no group that is not.</summary>
    public bool IsUsable => IsRunning && Interactable && GroupsAllow(Node);

    /// <summary>How many pixels longer the control is drawn. It is drawing only, so it never fights a tween of the node's scale.</summary>
    private float Growth => float.Lerp(
        growthBefore,
        IsPressed && IsHovered ? -PressShrink : IsHovered ? HoverGrowth : 0,
        MathEx.Clamp01((float)(Time.RealNow - changedAt) / FeedbackSeconds));

    public virtual bool Handles(PointerEventType type) =>
        type is PointerEventType.Enter or PointerEventType.Exit or PointerEventType.Down or PointerEventType.Up or PointerEventType.Click;

    public virtual void OnPointer(PointerEventType type, PointerEvent data)
    {
        (growthBefore, changedAt) = (Growth, Time.RealNow);
        IsHovered = type == PointerEventType.Enter || (IsHovered && type != PointerEventType.Exit);
        IsPressed = type == PointerEventType.Down || (IsPressed && type != PointerEventType.Up);
        if (type == PointerEventType.Click && IsUsable)
        {
            OnClick();
        }
    }

    internal void ApplyFeedback(Rect rect, ref Matrix3x2 matrix, ref Shade shade)
    {
        if (!ShowsFeedback)
        {
            return;
        }

        if (!Interactable)
        {
            shade = shade with { IsGrey = true };
        }
        else if (Growth is var growth and not 0)
        {
            matrix = Matrix3x2.CreateScale(1 + (growth / MathF.Max(MathF.Max(rect.Width, rect.Height), 100)), rect.Center) * matrix;
            shade = shade with { Brightness = growth > 0 ? 1.08f : 0.9f };
        }
    }

    protected virtual void OnClick()
    {
    }

    protected override void OnDisabled() => (IsHovered, IsPressed, growthBefore) = (false, false, 0);

    private static bool GroupsAllow(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && GroupsAllow(node.Parent));
}
