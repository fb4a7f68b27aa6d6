/*
 * Keeps one string that starts at "log:" and draws it in a label once OnCreated has attached it to
 * Gui; GetStr appends text as it is, so callers supply any line breaks.
 */
namespace Torvane;

/// <summary>A growing text at a fixed place over the game.</summary>
public sealed class CameraLog : Component, IGuiDrawer
{
    private static readonly Rect Area = new(100, 200, 500, 500);

    private static readonly GuiStyle Style = new()
    {
        Border = 10,
        FontSize = 50,
        RichText = true,
        WordWrap = true,
        Color = Color.Bytes(200, 180, 150),
    };

    public string UIstr = "log:";

    public void GetStr(string str) => UIstr += str;

    public void OnGui() => Gui.Label(Area, UIstr, Style);

    protected override void OnCreated() => Gui.Attach(this);
}
