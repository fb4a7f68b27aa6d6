namespace Torvane.Engine;

/// <summary>The lettering of a <see cref="Gui"/> control. The game's one typeface is bold already.</summary>
public sealed record GuiStyle
{
    public static GuiStyle Default { get; } = new();

    /// <summary>Large enough that the digits and Latin letters of the developer windows stand as tall as readable Chinese text.</summary>
    public const int ReadableFontSize = 32;

    public int FontSize { get; init; } = ReadableFontSize;

    public Color Color { get; init; } = Color.White;

    /// <summary>Otherwise the text starts at the top left.</summary>
    public bool Centered { get; init; }

    public bool RichText { get; init; }

    public bool WordWrap { get; init; }

    /// <summary>Pixels kept free on each side of the text.</summary>
    public int Border { get; init; }
}
