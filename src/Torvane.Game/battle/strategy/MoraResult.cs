namespace Torvane;

/// <summary>How our strategy card fared against theirs.</summary>
public enum MoraResult
{
    Defeat = 0,
    Win = 1,
    Draw = 2,
}
