namespace Torvane;

/// <summary>The kind of a map unit.</summary>
public enum entityName
{
    none,
    hero,
    solider,
    wildMonster,
    tower,
}
