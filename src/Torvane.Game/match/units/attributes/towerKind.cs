namespace Torvane;

/// <summary>The tier of a tower, from the outermost to the base itself.</summary>
public enum towerKind
{
    none,
    one,
    two,
    three,
    nearbase,
    mybase,
}
