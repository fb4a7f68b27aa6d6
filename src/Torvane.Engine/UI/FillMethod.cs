namespace Torvane.Engine;

/// <summary>The way in which a partly filled <see cref="Image"/> is uncovered.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    Clockwise,
}
