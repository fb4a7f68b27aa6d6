namespace Torvane;

/// <summary>Sells the first owned piece whose kind is on offer.</summary>
public sealed class sellSameHero : MyAction
{
    protected override void Act(UIHeroFight match, int seat)
    {
        if (heroAI.PiecesOnOffer.FirstOrDefault() is { } piece)
        {
            match.sellMonster(seat, piece);
        }
    }
}
