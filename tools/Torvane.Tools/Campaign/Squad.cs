namespace Torvane.DevTools;
/// <summary>What a player reads from the roster: who starts, and who is worth training.</summary>
internal static class Squad
{
    public static List<heroArg> Starters => [.. HeroInfoMgr.Lanes.Select(HeroInfoMgr.Inst.FindMaxCEValueHero).OfType<heroArg>()];

    /// <summary>The best hero of each lane without equipment: the starters, once they have been given it.</summary>
    public static List<heroArg> BestBare => [.. Saver.heroData.GroupBy(LaneOf).Select(lane => lane.MaxBy(BareValue)!)];

    public static int Strength => Starters.Sum(Saver.CombatValue);

    /// <summary>The hero whose remaining levels add the most to the team for their price, if anyone's do.</summary>
    public static heroArg? BestTrainee
    {
        get
        {
            var toBeat = BestBare.ToDictionary(LaneOf, BareValue);
            return Saver.heroData.Where(hero => hero.lv < HeroDisplay.LevelLimit(hero) && Potential(hero) > toBeat[LaneOf(hero)])
                .MaxBy(hero => (Potential(hero) - toBeat[LaneOf(hero)]) / PriceOfAllLevels(hero));
        }
    }

    public static heroInfo RowOf(heroArg hero) => Tables.Row<heroInfo>(hero.id);

    public static int LaneOf(heroArg hero) => RowOf(hero).pos;

    public static int TierOf(heroArg hero) => HeroInfoMgr.Inst.GetScoreIdByHeroScore(hero.heroScore);

    public static bool IsCollected(int heroId) => Saver.AllHeroShowData.Exists(entry => entry.id == heroId && entry.isUsing);

    /// <summary>The combat value at the tier's level limit, without equipment.</summary>
    public static double Potential(heroArg hero) => ValueAt(hero, HeroDisplay.LevelLimit(hero));

    private static double BareValue(heroArg hero) => ValueAt(hero, hero.lv);

    private static double ValueAt(heroArg hero, int level) =>
        Tables.Row<battleValueInfo>(LaneOf(hero)).m_attribute
            .Sum(weight => weight.Value * (hero.attributeDic[weight.Key] + (RowOf(hero).m_attributeGrowth[weight.Key] * level)));

    private static double PriceOfAllLevels(heroArg hero) =>
        Enumerable.Range(hero.lv, HeroDisplay.LevelLimit(hero) - hero.lv).Sum(level => Tables.Row<upLvSpendInfo>(level).m_spend![0].count);
}
