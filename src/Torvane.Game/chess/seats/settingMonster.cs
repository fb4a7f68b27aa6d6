namespace Torvane;

/// <summary>Fills the fight slots from the first, with a piece for each star count that the constant "orderAI" lists.</summary>
public sealed class settingMonster : MyAction
{
    protected override void Act(UIHeroFight match, int seat)
    {
        var candidates = heroAI.Seat.hasMonster.ToList();
        var slot = 0;
        foreach (var entry in GameTools.splitFunc(Tables.Constant("orderAI")))
        {
            if (slot < fightHeroAttArg.SlotCount && candidates.Find(piece => piece.count == entry.id) is { } next)
            {
                match.settingMonster(seat, slot++, next);
                candidates.Remove(next);
            }
        }
    }
}
