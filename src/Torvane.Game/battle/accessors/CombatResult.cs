namespace Torvane;

/// <summary>How our order fared against theirs.</summary>
public enum CombatResult
{
    Win = 0,
    Lose = 1,
    Draw = 2,
}
