namespace Torvane;

/// <summary>How a panel enters and leaves.</summary>
public enum UITweenType
{
    none,
    scale,
    fade,
    downToUp,
    activeBgScale,
}
