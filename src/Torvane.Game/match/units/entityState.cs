namespace Torvane;

/// <summary>Whether a map unit has died.</summary>
public enum entityState
{
    normal,
    death,
}
