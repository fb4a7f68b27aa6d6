namespace Torvane;

/// <summary>Whether a kind that the seat owns is on offer.</summary>
public sealed class selectPoolHasSame : MyConditional
{
    protected override bool Holds() => heroAI.PiecesOnOffer.Any();
}
