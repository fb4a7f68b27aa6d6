namespace Torvane.Engine;

/// <summary>How a text is lettered. Sizes are in canvas pixels.</summary>
public readonly record struct TextStyle(float Size, Color Color)
{
    public Color Outline { get; init; } = Color.Clear;

    /// <summary>Takes the place of the colour, except inside colour tags.</summary>
    public TextGradient? Gradient { get; init; }

    /// <summary>Where lines lie across the text's width: 0 left, 0.5 centred, 1 right.</summary>
    public float Align { get; init; } = 0.5f;

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineHeight { get; init; } = 1.3f;
}
