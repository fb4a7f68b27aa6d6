namespace Torvane;

/// <summary>A hero's attack value in the bracket and dungeon line-up, which weighs the attributes by a table of its own.</summary>
public static class LineUpAttack
{
    private const float Percent = 100;

    /// <summary>Without the seat event's bonus.</summary>
    public static float Plain(heroDesArg hero) => Saver.GetHeroValueDesData(hero.heroArg_).baseValue.Values
        .Select((value, attribute) => value * CombatNumerical.Instance.attackNum(hero.simpleRoad, attribute)).Sum();

    public static float Of(heroDesArg hero) => Plain(hero) * (Percent + Saver.ScheduleEventData.powPercent) / Percent;
}
