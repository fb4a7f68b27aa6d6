/*
 * A widget lives on between frames, while its drawer describes it afresh in each pass through
 * Show. Pointer events arrive separately and are collected in fields; the Take methods hand them
 * over when the drawer next asks and empty them in doing so. Show resets appearance but leaves the
 * collected input alone, so a click made between two passes is still reported.
 */
namespace Torvane.Engine;

/// <summary>The retained node behind one immediate-mode control. It collects what the pointer does until the drawer asks.</summary>
internal sealed class GuiWidget : Component, IPointerHandler
{
    private static readonly Color PressedTint = Color.Grey;

    private Image background = null!;
    private Text label = null!;
    private RectMask mask = null!;
    private bool isPressed;
    private bool wasClicked;
    private Vector2 dragged;
    private float wheel;

    public bool IsHovered { get; private set; }

    public void Show(Rect area, string text, GuiStyle style, Sprite? face, bool catchesPointer)
    {
        Node.SetActive(true);
        Node.Size = area.Size;
        // Turns screen pixels with y down into an offset from the screen's middle with y up: on
        // the 1080 by 1920 screen, an area centred at (100, 100) lands at (-440, 860).
        Node.AnchoredPosition = new Vector2(area.Center.X - (Screen.Width / 2f), (Screen.Height / 2f) - area.Center.Y);
        (background.Sprite, background.RaycastTarget, mask.Enabled) = (face, catchesPointer, false);
        // Only centred styles darken while pressed, so window bodies and lists keep their look.
        // Without a face the image is clear, yet it can still catch the pointer.
        background.Color = face is null ? Color.Clear : isPressed && style.Centered ? PressedTint : Color.White;

        label.Node.SetOffsets(new Vector2(style.Border), new Vector2(-style.Border));
        (label.Value, label.FontSize, label.Color) = (text, style.FontSize, style.Color);
        (label.ReadsTags, label.Wraps) = (style.RichText, style.WordWrap);
        label.Alignment = style.Centered ? new Vector2(0.5f) : new Vector2(0, 1);
    }

    /// <summary>Cuts the text off at the widget's edges instead of shrinking it, and scrolls it to the left.</summary>
    public void ClipAndShift(float pixels)
    {
        // Has to follow Show in every pass, because Show switches the mask off and resets the
        // label's offsets.
        mask.Enabled = true;
        // Allows one font size of extra width per character, so 10 characters at size 32 get 320
        // pixels beyond the right edge.
        label.Node.SetOffsets(new Vector2(-pixels, 0), new Vector2(label.Value.Length * label.FontSize, 0));
    }

    public bool TakeClick() => Take(ref wasClicked);

    /// <summary>In screen pixels, y down.</summary>
    public Vector2 TakeDrag() => Take(ref dragged);

    public float TakeWheel() => Take(ref wheel);

    public bool Handles(PointerEventType type) => background.RaycastTarget;

    public void OnPointer(PointerEventType type, PointerEvent data)
    {
        switch (type)
        {
            case PointerEventType.Enter or PointerEventType.Exit:
                IsHovered = type == PointerEventType.Enter;
                break;
            case PointerEventType.Down or PointerEventType.Up:
                isPressed = type == PointerEventType.Down;
                break;
            case PointerEventType.Click:
                wasClicked = true;
                break;
            case PointerEventType.Drag:
                // Adds up, since several drags may arrive before the drawer asks.
                dragged += data.Delta with { Y = -data.Delta.Y };
                break;
            case PointerEventType.Scroll:
                wheel += data.Wheel;
                break;
        }
    }

    protected override void OnCreated()
    {
        background = Node.Add<Image>();
        mask = Node.Add<RectMask>();
        label = Node.Create("Text", Node).Add<Text>(text => text.Outline = Color.Black);
        label.Node.FillParent();
    }

    /// <summary>
    /// Keeps input collected before the widget was hidden from being reported once it shows again.
    /// </summary>
    protected override void OnDisabled() => (IsHovered, isPressed, wasClicked, dragged, wheel) = (false, false, false, default, 0);

    private static T Take<T>(ref T collected)
        where T : struct
    {
        (var value, collected) = (collected, default);
        return value;
    }
}
