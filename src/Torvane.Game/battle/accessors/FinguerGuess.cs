namespace Torvane;

/// <summary>The three orders of a match event.</summary>
public enum FinguerGuess
{
    Stone = 0,
    Shears = 1,
    Cloth = 2,
}
