namespace Torvane;

// What the shop, the hero boxes and the equipment box keep in the save.
public static partial class Saver
{
    private static readonly Saved<Dictionary<int, goodsTimeArg>> m_shopData = new("S_ShopData", () => []);
    private static readonly Saved<List<int>> m_shopCompleteData = new("S_ShopCompleteData", () => []);
    private static readonly Saved<Dictionary<string, bool>> _specialPara = new("S_MysteryBoxSpecialPara", () => []);
    private static readonly Saved<Dictionary<MysteryBoxType, MysteryBoxesInfo>> _mysteryBoxesInfos = new("S_MysteryBoxesInfos", () => []);
    private static readonly Saved<Dictionary<MysteryBoxType, Dictionary<int, MysteryBox>>> _mysteryBoxStoreData =
        new("S_MysteryBoxStoreData", () => []);

    /// <summary>The state of each goods position that has been bought from.</summary>
    public static Dictionary<int, goodsTimeArg> shopData { get => Refilled(m_shopData.Value); set => m_shopData.Value = value; }

    /// <summary>The shop rows whose goods are all gone for good.</summary>
    public static List<int> shopCompleteData { get => m_shopCompleteData.Value; set => m_shopCompleteData.Value = value; }

    public static List<shopArg> ShopArgData
    {
        get => SaveStore.Load<List<shopArg>>("ShopArgData", []);
        set => SaveStore.Save("ShopArgData", value);
    }

    /// <summary>One-time flags; most count by their presence.</summary>
    public static Dictionary<string, bool> SpecialPara { get => _specialPara.Value; set => _specialPara.Value = value; }

    public static Dictionary<MysteryBoxType, MysteryBoxesInfo> MysteryBoxesInfos
    {
        get => _mysteryBoxesInfos.Value;
        set => _mysteryBoxesInfos.Value = value;
    }

    /// <summary>The boxes of each tier by slot.</summary>
    public static Dictionary<MysteryBoxType, Dictionary<int, MysteryBox>> MysteryBoxStoreData
    {
        get => _mysteryBoxStoreData.Value;
        set => _mysteryBoxStoreData.Value = value;
    }

    /// <summary>Purchases counted towards the free boxes.</summary>
    public static int MysteryBoxBuyNum
    {
        get => SaveStore.Load("S_MysteryBoxBuyNum", 0);
        set => SaveStore.Save("S_MysteryBoxBuyNum", value);
    }

    /// <summary>The tier that the current free boxes came from, or 0 before the first.</summary>
    public static int CurFreeMysteryBoxInfoID
    {
        get => SaveStore.Load("S_CurFreeMysteryBoxInfoID", 0);
        set => SaveStore.Save("S_CurFreeMysteryBoxInfoID", value);
    }

    /// <summary>Equipment boxes opened since the last guaranteed draw.</summary>
    public static int CurEquipMysteryBoxBuyCount
    {
        get => SaveStore.Load("E_EquipMysteryBoxBuyCount", 0);
        set => SaveStore.Save("E_EquipMysteryBoxBuyCount", value);
    }

    /// <summary>The game time at which an advert last paid for an equipment box.</summary>
    [Moment(MomentClock.Game)]
    public static long AdEquipmentBoxLastBuyTime
    {
        get => SaveStore.Load("E_AdBuyEquipMysteryBoxTime", 0L);
        set => SaveStore.Save("E_AdBuyEquipMysteryBoxTime", value);
    }

    /// <summary>The goods of a position as its row offers them, before anything is bought.</summary>
    public static goodsArg NewGoods(int position, int goodsId) =>
        new() { oneIndex = position, infoDesId = goodsId, goodsSelect = Tables.Row<shopDesInfo>(goodsId).m_goodsContent ?? [] };

    /// <summary>
    /// Makes each goods that went back to its default, as a start puts right a bad one in a saved position, anew from its row, in its
    /// place: the goods of a position are shown and bought by their places in its row.
    /// </summary>
    private static Dictionary<int, goodsTimeArg> Refilled(Dictionary<int, goodsTimeArg> states)
    {
        var refilled = false;
        foreach (var (position, state) in states)
        {
            for (var index = 0; index < state.goods.Length; index++)
            {
                if (state.goods[index].infoDesId == 0 && Tables.Find<shopInfo>(state.infoId)?.m_goodsContent is { } content && index < content.Length)
                {
                    (state.goods[index], refilled) = (NewGoods(position, content[index]), true);
                }
            }
        }

        if (refilled)
        {
            m_shopData.Save();
        }

        return states;
    }

    public static shopArg GetShopArg(int position) => SaveStore.Load("shopArgData" + position, new shopArg());

    public static void SetShopArg(int position, shopArg view) => SaveStore.Save("shopArgData" + position, view);
}
