namespace Torvane;

/// <summary>The group of a tactic, as in the behaviour table's openTime.</summary>
public enum TacticsType
{
    normal = 0,
    bigLoogn = 1,
    smallLoogn = 2,
}
