namespace Torvane.Engine;

/// <summary>A control's text, and the tip that shows while the pointer rests on it.</summary>
public readonly record struct GuiContent(string Text, string? Tip = null)
{
    public static implicit operator GuiContent(string text) => new(text);
}
