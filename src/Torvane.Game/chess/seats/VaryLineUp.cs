namespace Torvane;

/// <summary>
/// Now and then swaps the last fielded piece for one from the bench, and always deals the line-up over the slots anew.
/// Without it, two finished line-ups that draw once would draw for ever.
/// </summary>
public sealed class VaryLineUp : MyAction
{
    private const float SubstitutionChance = 0.35f;

    protected override void Act(UIHeroFight match, int seat)
    {
        var lineUp = heroAI.Seat.settingMonster.ToArray();
        var bench = heroAI.Seat.hasMonster.Except(lineUp).ToList();
        if (bench.Count > 0 && Rng.Value < SubstitutionChance)
        {
            lineUp[^1] = Rng.Pick(bench);
        }

        foreach (var (slot, piece) in lineUp.OrderBy(_ => Rng.Value).Index())
        {
            match.settingMonster(seat, slot, piece);
        }
    }
}
