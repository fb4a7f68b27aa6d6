namespace Torvane;

/// <summary>Whether an owned kind that is on offer has enough copies within reach to merge.</summary>
public sealed class sameCanLv3 : MyConditional
{
    private const int CopiesToMerge = 2;

    protected override bool Holds() => heroAI.PiecesOnOffer.Any(piece =>
        piece.count + heroAI.CopiesInPool(piece) + heroAI.Offers.Values.First(piece.IsKindOf).count >= CopiesToMerge);
}
