namespace Torvane.Engine;

/// <summary>Sizes a node to the text on it.</summary>
public sealed class TextFitter : Layout
{
    protected override void Arrange()
    {
        if ((FitWidth || FitHeight) && Get<Text>() is { } text)
        {
            FitTo(text.PreferredSize);
        }
    }
}
