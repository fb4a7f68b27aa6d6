namespace Torvane;

/// <summary>The three strategy cards of a match event.</summary>
public enum FingerGuessingGame
{
    Rock = 1,
    Scissors = 2,
    Paper = 3,
}
