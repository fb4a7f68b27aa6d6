using Torvane.WebTrackingSpace;

namespace Torvane;

// The free hero boxes, which purchases in the highest unlocked tier work towards.
public static partial class Saver
{
    /// <summary>In seconds. Unread: the speed-up advert credits purchases, by the tier's timeCut.</summary>
    public const int FreeMysteryBoxSpeedUpTime = 7200;

    private const float NewFreeSetDelay = 1;

    /// <summary>The free boxes of the highest unlocked tier, with the purchases that each needs.</summary>
    public static FreeMysteryBoxConfig[] FreeBoxMarks => TopBoxTier.m_freeBox ?? [];

    private static rankNameInfo TopBoxTier =>
        GetCurUnlockMaxMysteryBox() ?? throw new InvalidOperationException("No tier of hero boxes is unlocked at this club level.");

    private static Dictionary<int, MysteryBox> FreeBoxes => MysteryBoxStoreData[MysteryBoxType.Free];

    /// <summary>Opens a free box; false, with a tip, before its mark is reached.</summary>
    public static bool OpenFreeMysteryBox(int slot)
    {
        if (MysteryBoxBuyNum < FreeBoxMarks[slot].needNum)
        {
            return Refuse("未满足领取条件");
        }

        var hero = OpenSlot(MysteryBoxType.Free, slot);
        SaveAllMysteryBoxData();
        AnnounceBoxHero(MysteryBoxType.Free, hero);
        WebTracking.boxlogHandle(BoxType.free, (int)MysteryBoxType.Free, slot);
        RestockSpentFreeBoxes(isDelay: true);
        return true;
    }

    /// <summary>Counts purchases towards the free boxes, up to the last one's mark.</summary>
    public static void AddMysteryBoxBuyNum(int n)
    {
        MysteryBoxBuyNum = Math.Min(MysteryBoxBuyNum + n, FreeBoxMarks[^1].needNum);
        GEM.instance.OnEvent(GameEventEnum.UpdateMysteryBoxBuyNum);
    }

    public static void SpeedUpAllFreeMysteryBox() => AddMysteryBoxBuyNum(TopBoxTier.timeCut);

    /// <summary>Does nothing: free boxes are only ever replaced as a set.</summary>
    public static void RefreshFreeMysteryBox()
    {
    }

    /// <summary>Starts a new set. The delay lets the last box finish opening before the row is redrawn.</summary>
    public static void RefreshAllFreeMysteryBox(bool isDelay)
    {
        if (!MysteryBoxStoreData.ContainsKey(MysteryBoxType.Free))
        {
            return;
        }

        StockFreeBoxes();
        _mysteryBoxStoreData.Save();
        MysteryBoxBuyNum = 0;
        Tween.After(isDelay ? NewFreeSetDelay : 0, AnnounceFreeBoxes);
        GEM.instance.OnEvent(GameEventEnum.UpdateMysteryBoxBuyNum);
    }

    /// <summary>Moves the free boxes to a newly reached tier. Those already earned are opened first; their heroes are returned.</summary>
    public static List<heroArg> UpgradeFreeMysteryBox()
    {
        var oldMarks = Tables.Row<rankNameInfo>(CurFreeMysteryBoxInfoID).m_freeBox ?? [];
        var heroes = FreeBoxes.Values.Where(box => !box.isOpen && MysteryBoxBuyNum >= oldMarks[box.boxPos].needNum)
            .Select(box => OpenSlot(MysteryBoxType.Free, box.boxPos)).ToList();
        StockFreeBoxes();
        foreach (var box in FreeBoxes.Values)
        {
            box.isOpen = MysteryBoxBuyNum >= FreeBoxMarks[box.boxPos].needNum;
        }

        _mysteryBoxStoreData.Save();
        CurFreeMysteryBoxInfoID = TopBoxTier.ID;
        RestockSpentFreeBoxes(isDelay: false);
        AnnounceFreeBoxes();
        return heroes;
    }

    private static void StockFreeBoxes() => MysteryBoxStoreData[MysteryBoxType.Free] =
        FreeBoxMarks.Select((mark, slot) => new MysteryBox { boxPos = slot, blandBoxID = mark.boxID }).ToDictionary(box => box.boxPos);

    private static void RestockSpentFreeBoxes(bool isDelay)
    {
        if (FreeBoxes.Values.All(box => box.isOpen))
        {
            RefreshAllFreeMysteryBox(isDelay);
        }
    }

    private static void AnnounceFreeBoxes() => GEM.instance.OnEvent(GameEventEnum.UpdateMysteryBoxByType, MysteryBoxType.Free);
}
