namespace Torvane.Engine;

/// <summary>The widgets of one drawer, handed out in the same order in every pass.</summary>
internal sealed class GuiSheet(Node root)
{
    private readonly List<GuiWidget> widgets = [];

    public Node Root => root;

    /// <summary>How many widgets this pass has asked for so far.</summary>
    public int Used { get; private set; }

    public GuiWidget Next(Rect area, string text, GuiStyle style, Sprite? face = null, bool catchesPointer = false)
    {
        if (Used == widgets.Count)
        {
            widgets.Add(Node.Create("Widget", root).Add<GuiWidget>());
        }

        var widget = widgets[Used++];
        widget.Show(area, text, style, face, catchesPointer);
        return widget;
    }

    /// <summary>Hides the widgets that the pass did not ask for.</summary>
    public void EndPass()
    {
        for (var i = Used; i < widgets.Count; i++)
        {
            widgets[i].Node.SetActive(false);
        }

        Used = 0;
    }
}
