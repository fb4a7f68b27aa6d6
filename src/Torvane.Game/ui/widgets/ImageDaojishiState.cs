namespace Torvane;

/// <summary>Whether a fill countdown is running.</summary>
public enum ImageDaojishiState
{
    Idle,
    Running,
}
