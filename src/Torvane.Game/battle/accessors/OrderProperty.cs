namespace Torvane;

/// <summary>The sign of a tactic: each counters the next, and the last the first.</summary>
public enum OrderProperty
{
    none = 0,
    stone = 1,
    shears = 2,
    cloth = 3,
}
