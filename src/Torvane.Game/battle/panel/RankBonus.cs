namespace Torvane;

/// <summary>Makes the map show who is stronger: the higher a hero ranks among all ten, the tougher its unit.</summary>
public static class RankBonus
{
    /// <summary>Strengthens the units of the slots, which come strongest first, and returns which unit shows which face.</summary>
    public static List<headLinkArg> Give(List<HeroBattleArg> ranked)
    {
        List<headLinkArg> links = [];
        var attributes = ranked[0].valueArg.baseValue.Count;
        foreach (var (index, slot) in ranked.Index())
        {
            var camp = slot.friend ? campKind.friend : campKind.enemy;
            if (EntityManager.Inst.AllHero().Find(hero => (int)hero.Lane == slot.roadId && hero.Camp == camp) is { } unit)
            {
                Strengthen(unit, Tables.Row<coreHeroRankAddInfo>(index + 1), attributes);
                links.Add(new headLinkArg { linkObj = unit, headStr = slot.headStr });
            }
        }

        return links;
    }

    private static void Strengthen(entity unit, coreHeroRankAddInfo row, int attributes)
    {
        foreach (var (id, amount) in row.m_addAttDesId!.Zip(row.m_addValue!).Take(attributes))
        {
            var key = (attDes)id;
            unit.attDic[key] = unit.Base(key) + amount;
            unit.changeAttDic[key] = unit.Current(key) + amount;
        }

        gameManager.Instance.AttributesReset();
    }
}
