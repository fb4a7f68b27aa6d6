/*
 * Joins a hero's saved state with its table rows into what a screen needs. GetHeroDesData gathers
 * texts, pictures and fetters; GetHeroValueDesData works out the attribute values first and then
 * the combat value, which GetBattleNum weights by lane. Both build a new object at each call and
 * store nothing.
 */
namespace Torvane;

// The two views that screens build from a hero: its description and its values.
public static partial class Saver
{
    private const int StarlessRarity = 4;

    public static heroDesArg GetHeroDesData(heroArg hero)
    {
        var row = RowOf(hero);
        // A hero whose score matches no tier gets null for heroScore and reduce below.
        var tier = Tables.All<scoreInfo>().Values.LastOrDefault(score => score.des == hero.heroScore);
        var lane = Tables.Row<heroPosInfo>(row.pos);
        // Ids without a row are dropped here, so fetters and fettersDes below keep the same length
        // and order.
        var fetters = row.m_fetters.Select(Tables.Find<fettersInfo>).OfType<fettersInfo>().ToList();
        return new heroDesArg
        {
            heroArg_ = hero,
            info = row,
            heroName = hero.heroName,
            heroPic = hero.heroPic,
            bodyPic = hero.bodyPic,
            uiHeroPic = hero.uiheroPic,
            star = row.rarity,
            isStar = row.rarity != StarlessRarity,
            herofettersPic = row.pic.Length > 0 ? row.pic : $"{Tables.Constant("randHeroPicPath")}{Tables.Constant("fetterHeroPic")}.png",
            growAttrDic = row.m_attributeGrowth,
            heroScore = tier?.des,
            reduce = tier?.m_need,
            style = row.style == 0 ? null : Tables.Find<styleInfo>(row.style),
            fullRoad = lane.fullName,
            simpleRoad = lane.simpleName,
            fetters = [.. fetters.Select(fetter => (fetter.m_groupHero ?? []).Select(id => Tables.Row<heroInfo>(id)).ToArray())],
            fettersDes = [.. fetters.Select(fetter => fetter.des)],
        };
    }

    public static heroValueDesArg GetHeroValueDesData(heroArg hero)
    {
        var row = RowOf(hero);
        var bonus = AllEquipingAttrSum(hero);
        var values = new heroValueDesArg();
        foreach (var (attribute, drawn) in hero.attributeDic)
        {
            // Growth 2 at level 3, a draw of 15 and a bonus of 6 give 27. A bonus on an attribute
            // that the hero has no draw for is left out.
            values.baseValue[attribute] = row.m_attributeGrowth[attribute] * hero.lv + drawn + (bonus?.GetValueOrDefault(attribute) ?? 0);
        }

        GetBattleNum(values, Tables.Row<battleValueInfo>(row.pos));
        // Equipment joins after the weighting, as plain combat value and not through an attribute.
        values.battleNum += hero.equipmentDic?.Values.Sum(CalCurEquipCombatEffectiveness) ?? 0;
        return values;
    }

    /// <summary>Adds the weighted attribute values to the combat value, and returns it.</summary>
    public static float GetBattleNum(heroValueDesArg value, battleValueInfo weights)
    {
        // The sum goes on top of what battleNum already holds, so a second call on the same object
        // counts the attributes twice.
        foreach (var (attribute, weight) in weights.m_attribute)
        {
            value.battleNum += value.baseValue[attribute] * weight;
        }

        return value.battleNum;
    }

    /// <summary>The hero's combat value as the screens show it, without its fraction.</summary>
    public static int CombatValue(heroArg hero) => (int)GetHeroValueDesData(hero).battleNum;

    /// <summary>The name of the highest score tier.</summary>
    public static string getLv() => Tables.All<scoreInfo>().Values.Last().des;
}
