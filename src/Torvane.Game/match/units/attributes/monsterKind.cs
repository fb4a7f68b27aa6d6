namespace Torvane;

/// <summary>A jungle monster, or one of the two dragons.</summary>
public enum monsterKind
{
    none,
    normal,
    smallLoong,
    bigLoong,
}
