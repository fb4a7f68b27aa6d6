namespace Torvane;

/// <summary>Buys the first offer. The tree has to check the coins and the room.</summary>
public sealed class buyPoolFirstHero : MyAction
{
    protected override void Act(UIHeroFight match, int seat)
    {
        if (heroAI.Offers.Count > 0)
        {
            match.buyHero(seat, heroAI.Offers.Keys.First());
        }
    }
}
