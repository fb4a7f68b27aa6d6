namespace Torvane;

/// <summary>Whether the seat could pay for some offer twice: a computer seat keeps a reserve.</summary>
public sealed class enoughCoin : MyConditional
{
    protected override bool Holds() => heroAI.Offers.Values.Any(offer => heroAI.Seat.fightReduce(2 * offer.Price.buy, false));
}
