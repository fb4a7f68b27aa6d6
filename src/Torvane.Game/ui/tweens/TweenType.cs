namespace Torvane;

/// <summary>The names of the standard curves of the <see cref="BaseTween"/> family.</summary>
public enum TweenType
{
    Line = 0,
    EasyIn = 1,
    EasyOut = 2,
    EasyInOut = 3,
    OutBack = 4,
    ScaleBack = 5,
}
