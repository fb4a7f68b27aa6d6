namespace Torvane;

/// <summary>The side of a map unit. In a target filter, friend is the asking unit's own side.</summary>
public enum campKind
{
    none,
    friend,
    enemy,
}
