/*
 * Keeps the set of peripherals, their upgrade prices and the essence total. The first set comes
 * from DrawFirstPeripherals, which has MakePeripheral build one object from each table row. The
 * wearer is recorded on the peripheral, in heroId, so PeripheralsOf searches the whole set for a
 * hero's oneIndex. AllEquipingAttrSum turns what it finds into the bonus used in hero values, and
 * ReleasePeripherals clears the link when a hero leaves the roster.
 */
namespace Torvane;

// Peripherals: one for each row of the equipment table, raised with essence, adding to the wearer's attributes.
public static partial class Saver
{
    private const string PeripheralsKey = "E_AllEquipObjInfo";

    private static readonly Saved<Dictionary<int, EquipObjArgs>> m_EquipObjArgsDic = new(PeripheralsKey, DrawFirstPeripherals);
    private static readonly Saved<Dictionary<int, EquipInfoArgs>> m_equipInfoDic = new("E_EquipTypeInfo", () => []);
    /// <summary>
    /// Filled by the first GetUpgradeEquipArgs and then reused. UpgradeComsumeByLv reads it by
    /// position, not by row id: level 1 takes index 2, and a level with no entry at lv + 1 throws.
    /// </summary>
    private static List<UpgradeEquipArgs>? upgradeEquipList;

    public static Dictionary<int, EquipObjArgs> EquipObjInfos { get => m_EquipObjArgsDic.Value; set => m_EquipObjArgsDic.Value = value; }

    public static Dictionary<int, EquipInfoArgs> EquipTypeInfo { get => m_equipInfoDic.Value; set => m_equipInfoDic.Value = value; }

    public static int TotalEquipEssence
    {
        get => SaveStore.Load("E_TotalEquipEssence", 0);
        set => SaveStore.Save("E_TotalEquipEssence", value);
    }

    /// <summary>A fresh set of peripherals, or none when the table has not loaded.</summary>
    public static Dictionary<int, EquipObjArgs>? InitEquipObjArgs()
    {
        var rows = Tables.All<equipmentInfo>();
        if (rows.Count == 0)
        {
            Log.Error("请检查equipmentInfo.csv的信息获取是否正确");
            return null;
        }

        return rows.Values.ToDictionary(row => row.id, MakePeripheral);
    }

    /// <summary>Draws attribute values for a peripheral at its level.</summary>
    public static Dictionary<int, float> GetComputeAttr(EquipObjArgs obj) => obj.growAttrValue.ToDictionary(
        growth => growth.Key,
        growth => Rng.Range(obj.equipRegionAttrValue[growth.Key][0], obj.equipRegionAttrValue[growth.Key][1]) + growth.Value * obj.lv);

    public static List<EquipObjArgs> GetEquipObjByType(int type) => [.. EquipObjInfos.Values.Where(obj => obj.type == type)];

    public static EquipObjArgs? GetEquipObjById(int id) => EquipObjInfos.GetValueOrDefault(id);

    /// <summary>What the hero's peripherals add to each attribute, or none when it wears none.</summary>
    public static Dictionary<int, float>? AllEquipingAttrSum(heroArg hero)
    {
        // Stays null until a growth entry is met. The sum takes growth times level and not the
        // drawn attrValueDic: growth 2 at level 3 and growth 1 at level 5 give 11.
        Dictionary<int, float>? bonus = null;
        foreach (var obj in PeripheralsOf(hero))
        {
            foreach (var (attribute, growth) in obj.growAttrValue)
            {
                bonus ??= [];
                bonus[attribute] = bonus.GetValueOrDefault(attribute) + growth * obj.lv;
            }
        }

        return bonus;
    }

    /// <summary>The prices of upgrades, in table order.</summary>
    public static List<UpgradeEquipArgs> GetUpgradeEquipArgs() => upgradeEquipList ??=
    [
        .. Tables.All<equipmentUpgradeInfo>().Values.Select(row =>
            new UpgradeEquipArgs(row.id, row.m_speed![0].count, (getInfo(row.m_speed[0]) as materialInfo)?.pic)),
    ];

    /// <summary>The price of raising a peripheral from this level.</summary>
    public static UpgradeEquipArgs UpgradeComsumeByLv(int lv) => GetUpgradeEquipArgs()[lv + 1];

    public static void ReleasePeripherals(heroArg hero)
    {
        foreach (var obj in PeripheralsOf(hero))
        {
            // The query over heroId is lazy, but this changes the objects and not the dictionary's
            // entries, so the loop can go on.
            obj.heroId = EquipObjArgs.Nobody;
            obj.isEquiping = false;
            m_EquipObjArgsDic.Save();
        }
    }

    private static IEnumerable<EquipObjArgs> PeripheralsOf(heroArg hero) => EquipObjInfos.Values.Where(obj => obj.heroId == hero.oneIndex);

    // Saved at once: otherwise every start would draw other values.
    private static Dictionary<int, EquipObjArgs> DrawFirstPeripherals()
    {
        if (InitEquipObjArgs() is not { } drawn)
        {
            // Nothing is stored for an empty table, so an empty set does not take the place of the
            // first draw in the save.
            return [];
        }

        SaveStore.Save(PeripheralsKey, drawn);
        return drawn;
    }

    private static EquipObjArgs MakePeripheral(equipmentInfo row)
    {
        var obj = new EquipObjArgs
        {
            id = row.id,
            name = row.name,
            type = row.type,
            quality = row.quality,
            pic = row.pic,
            equipmentEssence = row.equipmentEssence,
            levelMax = row.levelMax,
            growAttrValue = new(row.m_attributeGrowDic),
            equipRegionAttrValue = new(row.m_attribute),
            onlyIndex = Tools.GenerateIntID(),
            lv = 1,
            heroId = EquipObjArgs.Nobody,
            award = row.m_award,
        };
        // Comes after the initializer because GetComputeAttr reads the growth, the ranges and lv
        // from the object. A range of 10 to 20 with growth 2 at level 1 gives a value from 12 to
        // 22. An attribute with growth but no range throws.
        obj.attrValueDic = GetComputeAttr(obj);
        return obj;
    }
}
