namespace Torvane;

/// <summary>A minion pays those who hurt it, once for each hero beside it, and goes back to its pool.</summary>
public sealed class Solider_Death : IStatusGame
{
    private const int PaidInjurers = 2;

    public void OnEnter(AllAttribute character)
    {
        var witnesses = character.allAttributeKillMe is null ? 0 : character.allAttributes.Count(unit => unit.IsHero);
        for (var i = 0; i < witnesses; i++)
        {
            foreach (var injurer in character.injurerAllAttributes.Take(PaidInjurers))
            {
                injurer.killSoilders(character);
            }
        }

        character.ForgetFight();
        SceneObjectPool.Instance.Recycle(character);
        if (character.thisCamp == camp.redCamp)
        {
            AllBuildMag.Instance.KillSollder++;
        }

        character.outOfTheTowerAtTheFront = OutOfTheTowerAtTheFront.isNotOutTower;
    }
}
