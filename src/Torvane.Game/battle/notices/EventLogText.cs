namespace Torvane;

/// <summary>One entry of the <see cref="EventLog"/>, as high as its text needs.</summary>
public sealed class EventLogText : Component
{
    private const float RowHeight = 45;

    public Text logText = null!;
    public Node rt = null!;

    public void setText(string str)
    {
        logText.Value = str;
        rt.SizeDelta = rt.SizeDelta with { Y = MathF.Ceiling(str.Length / (rt.Size.X / logText.FontSize)) * RowHeight };
    }

    public float getHeight() => rt.Size.Y;
}
