namespace Torvane;

/// <summary>Whether the seat has no room for another kind.</summary>
public sealed class hasFullHero : MyConditional
{
    protected override bool Holds() => heroAI.Seat.IsFull;
}
