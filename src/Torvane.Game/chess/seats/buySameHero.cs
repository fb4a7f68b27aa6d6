namespace Torvane;

/// <summary>Buys another copy of the first owned kind that is on offer. The tree has to check the coins.</summary>
public sealed class buySameHero : MyAction
{
    protected override void Act(UIHeroFight match, int seat)
    {
        if (heroAI.PiecesOnOffer.FirstOrDefault() is { } piece)
        {
            match.buyHero(seat, heroAI.Offers.First(offer => offer.Value.IsKindOf(piece)).Key);
        }
    }
}
