namespace Torvane.Engine;

/// <summary>
/// A small immediate-mode interface for developer windows, drawn over everything else. Rectangles are in screen pixels from the top
/// left. Controls are known from frame to frame by the order in which a drawer asks for them.
/// </summary>
public static class Gui
{
    public const string NodeName = "DeveloperGui";
    public const int TitleHeight = 56;

    private const int Padding = 16;
    private const float RowSpacing = 1.3f;
    private const int RowsPerNotch = 3;

    private static readonly Rect FirstAutomaticButton = new(Padding, 160, 320, 64);
    private static readonly GuiStyle ButtonStyle = new() { Centered = true };
    private static readonly Sprite ButtonFace = Face(0x3a4470, 0.92f);
    private static readonly Sprite LitFace = Face(0x1c8fe8, 1);
    private static readonly Sprite WindowFace = Face(0x0a0d24, 0.94f);

    private static GuiLayer? layer;

    private static GuiSheet Sheet => layer?.Drawing ?? throw new InvalidOperationException("Gui controls belong inside OnGui.");

    /// <summary>The drawer is asked in every frame in which it runs, until it is destroyed.</summary>
    public static void Attach<T>(T drawer)
        where T : Component, IGuiDrawer
    {
        if (!layer.IsAlive())
        {
            layer = GuiLayer.Create();
        }

        layer.Add(drawer);
    }

    public static void Label(Rect area, string text, GuiStyle? style = null) => Sheet.Next(area, text, style ?? GuiStyle.Default);

    /// <summary>True in the frame of a click.</summary>
    public static bool Button(Rect area, GuiContent content, GuiStyle? style = null) => Press(area, content, style, ButtonFace);

    /// <summary>A button placed under the drawer's previous control.</summary>
    public static bool Button(GuiContent content) =>
        Button(FirstAutomaticButton with { Y = FirstAutomaticButton.Y + (Sheet.Used * (FirstAutomaticButton.Height + Padding)) }, content);

    public static bool Toggle(Rect area, bool isOn, GuiContent content) => isOn ^ Press(area, content, null, isOn ? LitFace : ButtonFace);

    /// <summary>Returns where the window is after being dragged by <paramref name="dragArea"/>, which is relative to its corner.</summary>
    public static Rect Window(Rect area, Rect dragArea, string title, Action<Rect> drawContents)
    {
        Sheet.Next(area, "", GuiStyle.Default, WindowFace, catchesPointer: true);
        var bar = new Rect(area.Min + dragArea.Min, Vector2.Min(dragArea.Size, area.Size));
        var moved = Sheet.Next(bar, title, ButtonStyle, ButtonFace, catchesPointer: true).TakeDrag();
        drawContents(new Rect(area.X, bar.Max.Y, area.Width, area.Max.Y - bar.Max.Y).Inflate(-Padding));
        return new Rect(area.Min + moved, area.Size);
    }

    /// <summary>A list of one-line entries that scrolls by wheel and drag. Returns the new scroll position.</summary>
    public static Vector2 List(Rect area, Vector2 scroll, IReadOnlyList<(string Text, Color Color)> entries, GuiStyle style)
    {
        var rowHeight = style.FontSize * RowSpacing;
        var rows = (int)(area.Height / rowHeight);
        var view = Sheet.Next(area, "", style, catchesPointer: true);
        scroll -= view.TakeDrag() + new Vector2(0, view.TakeWheel() * RowsPerNotch * rowHeight);
        scroll = new Vector2(Math.Max(scroll.X, 0), Math.Clamp(scroll.Y, 0, Math.Max(entries.Count - rows, 0) * rowHeight));

        // Always as many rows, so that the controls after the list keep their identity while it grows.
        var first = (int)MathF.Round(scroll.Y / rowHeight);
        for (var row = 0; row < rows; row++)
        {
            var (text, color) = first + row < entries.Count ? entries[first + row] : ("", style.Color);
            var line = new Rect(area.X, area.Y + (row * rowHeight), area.Width, rowHeight);
            Sheet.Next(line, text.ReplaceLineEndings(" "), style with { Color = color }).ClipAndShift(scroll.X);
        }

        return scroll;
    }

    private static bool Press(Rect area, GuiContent content, GuiStyle? style, Sprite face)
    {
        var widget = Sheet.Next(area, content.Text, style ?? ButtonStyle, face, catchesPointer: true);
        if (content.Tip is not null)
        {
            var above = area with { Y = area.Y - area.Height };
            Label(above, widget.IsHovered ? content.Tip : "", ButtonStyle);
        }

        return widget.TakeClick();
    }

    private static BoxSprite Face(int rgb, float alpha) =>
        new(new BoxStyle(Color.Hex(rgb, alpha), Color.Hex(rgb, alpha), Radius: 10) { Outline = Color.Hex(0x8a94d0), OutlineWidth = 2 });
}
