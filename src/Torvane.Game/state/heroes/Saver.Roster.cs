namespace Torvane;

// What happens to heroes in the roster: level-ups, promotion, termination and attribute tests.
public static partial class Saver
{
    private static readonly taskRedArg redArg = new();
    private static readonly List<heroArg> mSameRoadHero = [];

    /// <summary>Whether the next level is affordable; with <paramref name="isTrue"/> it is bought as well.</summary>
    public static bool lvUpHero(heroArg hero, bool isTrue)
    {
        if (hero.lv >= Tables.All<scoreInfo>().Values.Last().levelLimit)
        {
            return false;
        }

        var affordable = reduce(Tables.Row<upLvSpendInfo>(hero.lv).m_spend, isTrue).isEnough;
        if (affordable && isTrue)
        {
            hero.lv++;
            SaveRoster();
            redArg.type = "升级选手一次";
            redArg.changeNum = 1;
            GEM.instance.OnEvent(GameEventEnum.taskRed, redArg);
        }

        return affordable;
    }

    /// <summary>Looks for a second copy of the hero, at the same tier, that a promotion could consume.</summary>
    public static riseArg boolRiseHero(heroArg hero)
    {
        var tiers = Tables.All<scoreInfo>();
        var tier = tiers.Values.First(row => row.des == hero.heroScore);
        var hasNextLv = tier.id < tiers.Count;
        var copies = heroData.FindAll(other =>
            hasNextLv && other.oneIndex != hero.oneIndex && other.id == hero.id && other.heroScore == hero.heroScore);
        var idle = copies.Find(copy => copy.heroState.Count == 0);
        return new riseArg
        {
            canRise = idle is not null,
            consumeHero = idle ?? copies.FirstOrDefault(),
            riseHero = hero,
            currRise = tier,
            nextRise = tiers.GetValueOrDefault(tier.id + 1),
            hasNextLv = hasNextLv,
            des = GetHeroDesData(hero),
        };
    }

    /// <summary>Promotes a hero and moves it to the end of the roster. A special promotion, paid by advert, consumes no copy.</summary>
    public static heroArg riseHero(riseArg rise, bool isSpecial)
    {
        var hero = rise.riseHero;
        var nextTier = Tables.Row<scoreInfo>(rise.currRise.id + 1);
        if (!isSpecial)
        {
            Absorb(hero, rise.consumeHero ?? throw new ArgumentException("An ordinary promotion needs a copy to consume.", nameof(rise)));
        }

        hero.heroScore = nextTier.des;
        heroData.RemoveAll(other => other.oneIndex == hero.oneIndex);
        heroData.Add(hero);
        SaveRoster();
        GameTools.transportTaskRedArg("晋级选手", 1, false);
        GEM.instance.OnEvent(GameEventEnum.CheckRiseInfo);
        return hero;
    }

    /// <summary>Ends a contract. Returns the hero's name, then the name and the (negative) count of each material refunded.</summary>
    public static List<string> fireHero(heroArg hero, IReadOnlyList<reduceArg>? refund)
    {
        RemoveHero(hero);
        reduce(refund, true);
        var materials = Tables.All<materialInfo>();
        return [hero.heroName, .. (refund ?? []).SelectMany(item => new[] { materials[item.id].matName, item.count.ToString() })];
    }

    /// <summary>Takes a hero out of the roster, leaving no equipment, peripheral or seat bound to it.</summary>
    public static void RemoveHero(heroArg hero)
    {
        ReleasePeripherals(hero);
        UnloadHeroAllEquip(hero);
        ResetHeroState(hero);
        arriving.Remove(hero);
        heroData.Remove(hero);
        SaveRoster();
    }

    public static void startTest(heroArg hero, int attrId, long time)
    {
        var signed = heroData.First(other => other.oneIndex == hero.oneIndex);
        signed.attributeTestId = attrId;
        signed.attributeEndTime = Tools.GetNowTime() + time;
        signed.AllTime = time;
        signed.testState = testState.testIng;
        SaveRoster();
    }

    public static heroTestDes getTestDes(heroArg hero) => new()
    {
        state = hero.testState == testState.testIng && Tools.GetNowTime() >= hero.attributeEndTime ? testState.testEnd : hero.testState,
        testAttrId = hero.attributeTestId,
    };

    /// <summary>Returns the name of the tested attribute and the hero's growth in it.</summary>
    public static string[] endTest(heroArg hero)
    {
        var signed = heroData.First(other => other.oneIndex == hero.oneIndex);
        var attribute = signed.attributeTestId;
        signed.attributeUpTimeDic[attribute]--;
        signed.attributeEndTime = 0;
        signed.testState = testState.free;
        signed.attributeTestId = -1;
        SaveRoster();
        return [Tables.Constant("att" + attribute), signed.attributeGrowDic[attribute].ToString()];
    }

    /// <summary>The roster's heroes of a lane, in a list that the next call reuses.</summary>
    public static List<heroArg> SameRoadHero(int lane)
    {
        mSameRoadHero.Clear();
        mSameRoadHero.AddRange(heroData.Where(hero => RowOf(hero).pos == lane));
        return mSameRoadHero;
    }

    /// <summary>Whether picking one more hero of this hero's lane for termination would leave the lane empty.</summary>
    public static bool IsLastHeroOfRoad(heroArg hero) => SameRoadHero(RowOf(hero).pos).Count(other => !other.isSelect) < 2;

    private static void Absorb(heroArg hero, heroArg copy)
    {
        hero.lv = Math.Max(hero.lv, copy.lv);
        foreach (var (attribute, value) in copy.attributeDic)
        {
            hero.attributeDic[attribute] = Math.Max(hero.attributeDic[attribute], value);
            hero.attributeUpTimeDic[attribute] = Math.Min(hero.attributeUpTimeDic[attribute], copy.attributeUpTimeDic[attribute]);
        }

        RemoveHero(copy);
    }
}
