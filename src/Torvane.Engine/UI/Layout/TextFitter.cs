namespace Torvane.Engine;

/// <summary>Sizes a node to the text on it.</summary>
public sealed class TextFitter : Layout
{
    public FitMode WidthMode { get; set; }

    public FitMode HeightMode { get; set; }

    /// <summary>Null when the node has no text.</summary>
    public Vector2? WantedSize => Get<Text>() is not { } text ? null
        : WidthMode == HeightMode ? SizeOf(text, WidthMode)
        : new Vector2(SizeOf(text, WidthMode).X, SizeOf(text, HeightMode).Y);

    protected override void Arrange()
    {
        if ((FitWidth || FitHeight) && WantedSize is { } size)
        {
            FitTo(size);
        }
    }

    private static Vector2 SizeOf(Text text, FitMode mode) => mode == FitMode.MinimumSize ? text.MinimumSize : text.PreferredSize;
}
