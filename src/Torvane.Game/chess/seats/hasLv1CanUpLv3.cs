namespace Torvane;

/// <summary>Always holds, but acts: sells one-star pieces that cannot reach three stars, until only a line-up is left.</summary>
public sealed class hasLv1CanUpLv3 : MyConditional
{
    protected override bool Holds()
    {
        foreach (var piece in heroAI.Seat.hasMonster.FindAll(piece => piece.count == 1))
        {
            var withinReach = piece.count + heroAI.Offers.Values.Count(piece.IsKindOf) + heroAI.CopiesInPool(piece);
            if (withinReach != UIHeroFight.CopiesOfAKind)
            {
                heroAI.fightScript.sellMonster(heroAI.index, piece);
            }

            if (heroAI.Seat.hasMonster.Count <= fightHeroAttArg.SlotCount)
            {
                break;
            }
        }

        return true;
    }
}
