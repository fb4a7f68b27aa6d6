using Torvane.UI.dataInfo;

namespace Torvane;

// The slots of the hero boxes, and how they are filled.
public static partial class Saver
{
    private const string FirstViewFlag = "IsFirstShowMysteryView";
    private const int SlotsOfFirstSpecialList = 3;
    private const int StarterBoxId = 1;
    private const int SecondStarterBoxId = 2;

    public static blandBoxIDInfo GetMysteryBoxInfo(int id) => Tables.Row<blandBoxIDInfo>(id);

    /// <summary>Fills whatever tier has no boxes yet, locked ones too.</summary>
    public static void CalMysteryBoxes()
    {
        if (!MysteryBoxStoreData.ContainsKey(MysteryBoxType.Free))
        {
            StockFreeBoxes();
        }

        foreach (var type in Tables.All<rankNameInfo>().Keys.Select(id => (MysteryBoxType)id))
        {
            if (MysteryBoxStoreData.TryAdd(type, []))
            {
                Enumerable.Range(0, SlotRows(type).Count()).ToList().ForEach(slot => Refill(type, slot));
            }
        }

        AddMissingUnlockInfos();
        SaveAllMysteryBoxData();
    }

    /// <summary>Once in a save, puts cheap boxes where the tutorial will point.</summary>
    public static void PlaceStarterBoxes()
    {
        if (ClaimFlag(FirstViewFlag))
        {
            RefreshMysteryBox(MysteryBoxType.BlackIron, 0, StarterBoxId, SecondStarterBoxId);
            RefreshMysteryBox(MysteryBoxType.BlackIron, 1, StarterBoxId, 0);
            RefreshMysteryBox(MysteryBoxType.BlackIron, 2, StarterBoxId, 0);
            SaveAllMysteryBoxData();
        }
    }

    /// <summary>Draws the next box of a slot without placing it; null, with a logged error, when the tables have none.</summary>
    public static MysteryBox? RefreshMysteryBox(MysteryBoxType type, int slot, bool special)
    {
        if (MysteryBoxStoreData.GetValueOrDefault(type)?.GetValueOrDefault(slot) is { nextBoxID: not 0 } scripted)
        {
            return new MysteryBox { boxPos = slot, blandBoxID = scripted.nextBoxID };
        }

        return (special ? SpecialBoxWeights(type, slot) : BoxWeights(type, slot)) is { } weights
            ? new MysteryBox { boxPos = slot, blandBoxID = Roulette([.. weights.Select(box => (box.id, box.pr))]) }
            : null;
    }

    /// <summary>Puts a given closed box into a slot, without saving.</summary>
    public static void RefreshMysteryBox(MysteryBoxType type, int slot, int boxID, int nextID)
    {
        MysteryBoxStoreData.TryAdd(type, []);
        MysteryBoxStoreData[type][slot] = new MysteryBox { boxPos = slot, blandBoxID = boxID, nextBoxID = nextID };
    }

    /// <summary>Draws all slots of a tier anew, one of them from the better special list.</summary>
    public static void RefreshMysteryByType(MysteryBoxType type)
    {
        if (MysteryBoxStoreData.GetValueOrDefault(type) is not { Count: > 0 } boxes)
        {
            Log.Error("异常，数据为空");
            return;
        }

        var slots = boxes.Keys.Order().ToList();
        var specialSlot = Rng.Pick(slots);
        foreach (var slot in slots)
        {
            if (Refill(type, slot, slot == specialSlot) is { } box)
            {
                GEM.instance.OnEvent(GameEventEnum.UpdateMysteryBox, type, box);
            }
        }

        SaveAllMysteryBoxData();
    }

    /// <summary>Does nothing: every operation saves the store itself.</summary>
    public static void UpdateMysteryBoxStoreData()
    {
    }

    public static void SaveAllMysteryBoxData()
    {
        _mysteryBoxesInfos.Save();
        _mysteryBoxStoreData.Save();
    }

    private static MysteryBox? Refill(MysteryBoxType type, int slot, bool special = false)
    {
        if (RefreshMysteryBox(type, slot, special) is { } box)
        {
            return MysteryBoxStoreData[type][slot] = box;
        }

        MysteryBoxStoreData[type].Remove(slot);
        return null;
    }

    private static IEnumerable<blandBoxInfo> SlotRows(MysteryBoxType type) =>
        Tables.All<blandBoxInfo>().Values.Where(row => row.boxRank == (int)type);

    private static MysteryBoxPr[]? BoxWeights(MysteryBoxType type, int slot) =>
        SlotRows(type).FirstOrDefault(row => row.boxIndex == slot + 1)?.m_Boxes ?? NoWeights();

    private static MysteryBoxPr[]? SpecialBoxWeights(MysteryBoxType type, int slot) =>
        Tables.Find<rankNameInfo>((int)type)?.m_rushList is [var first, var second, ..]
            ? Tables.Find<refreshBoxInfo>(slot < SlotsOfFirstSpecialList ? first : second)?.m_Boxes ?? NoWeights("配置错误")
            : NoWeights();

    private static MysteryBoxPr[]? NoWeights(string error = "未找到符合条件的盲盒")
    {
        Log.Error(error);
        return null;
    }

    /// <summary>Draws a value by weight; 0 from an empty list.</summary>
    private static int Roulette((int Value, float Weight)[] entries)
    {
        var drawn = Rng.Range(0f, entries.Aggregate(0f, (total, entry) => total + entry.Weight));
        var reached = 0f;
        return entries.FirstOrDefault(entry => (reached += entry.Weight) >= drawn).Value;
    }

    /// <summary>Sets a one-time flag, and answers whether this was the first time.</summary>
    private static bool ClaimFlag(string flag)
    {
        var isFirst = SpecialPara.TryAdd(flag, true);
        if (isFirst)
        {
            _specialPara.Save();
        }

        return isFirst;
    }
}
