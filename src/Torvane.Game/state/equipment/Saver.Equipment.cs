/*
 * Tracks which hero wears which owned piece and what a piece adds to combat value. The link is
 * held twice, as a slot in the hero's equipmentDic and as the wearer's oneIndex on the piece, so
 * putting on and taking off change both in memory, by way of TakeOff, and then save the roster and
 * the pieces. A piece that is not owned counts as level 0.
 */
namespace Torvane;

// Hero equipment, won from the equipment box and worn in numbered slots. The slot and the piece always name each other.
public static partial class Saver
{
    private static readonly Saved<Dictionary<int, EquipmentData>> _mEquipmentDic = new("E_AllEquipmentInfo", () => []);

    public static Dictionary<int, EquipmentData> EquipmentDic { get => _mEquipmentDic.Value; set => _mEquipmentDic.Value = value; }

    public static bool HasEquip(int id) => EquipmentDic.ContainsKey(id);

    public static int GetEquipmentLevel(int id) => EquipmentDic.GetValueOrDefault(id)?.level ?? 0;

    public static bool IsEquipMaxLevel(int id) => HasEquip(id) && GetEquipmentLevel(id) >= Tables.Row<equipmentInfo>(id).levelMax;

    public static int CalCurEquipCombatEffectiveness(int id)
    {
        var level = GetEquipmentLevel(id);
        if (level == 0)
        {
            return 0;
        }

        // Level 1 is worth basicValue alone: with a basicValue of 100 and a levelUp of 20, level 3
        // gives 140.
        var row = Tables.Row<equipmentInfo>(id);
        return row.basicValue + row.levelUp * (level - 1);
    }

    public static heroArg? GetCurEquipmentHero(int equipID) =>
        EquipmentDic.TryGetValue(equipID, out var piece) ? FindHero(piece.equipHeroOneIndex) : null;

    /// <summary>Puts a piece into a hero's slot, freeing what the slot held and taking the piece off wherever it was worn.</summary>
    public static void HeroPutOnEquip(long oneIndex, int slot, int equipID)
    {
        if (FindHero(oneIndex) is { } hero)
        {
            // Taking the piece off first also empties this slot if it held the same piece, so
            // whatever is found below is another one.
            TakeOff(equipID);
            hero.equipmentDic ??= [];
            if (hero.equipmentDic.TryGetValue(slot, out var replaced))
            {
                EquipmentDic[replaced].equipHeroOneIndex = 0;
            }

            hero.equipmentDic[slot] = equipID;
            EquipmentDic[equipID].equipHeroOneIndex = oneIndex;
        }

        SaveRoster();
        _mEquipmentDic.Save();
    }

    public static void HeroUnloadEquip(int equipID)
    {
        TakeOff(equipID);
        SaveRoster();
        _mEquipmentDic.Save();
    }

    public static void UnloadHeroAllEquip(heroArg hero)
    {
        hero.equipmentDic ??= [];
        // The list is a copy because TakeOff can remove slots from this very dictionary.
        foreach (var equipID in hero.equipmentDic.Values.ToList())
        {
            TakeOff(equipID);
        }

        SaveRoster();
        _mEquipmentDic.Save();
    }

    /// <summary>
    /// Finds the wearer through the piece itself, which must be owned: an unknown id throws at the
    /// last line.
    /// </summary>
    private static void TakeOff(int equipID)
    {
        if (GetCurEquipmentHero(equipID)?.equipmentDic is { } slots)
        {
            foreach (var slot in slots.Keys.Where(slot => slots[slot] == equipID).ToList())
            {
                slots.Remove(slot);
            }
        }

        EquipmentDic[equipID].equipHeroOneIndex = 0;
    }
}
