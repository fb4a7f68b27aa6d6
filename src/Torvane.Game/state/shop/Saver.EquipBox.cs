namespace Torvane;

// The equipment box: its draw, its guarantee and what a piece does for the club.
public static partial class Saver
{
    private static readonly int[] GuaranteedQualities = [3, 4];

    public static EquipMysteryBoxData EquipMysteryBoxData => field ??= new();

    public static bool IsReachSpecialTimes() => CurEquipMysteryBoxBuyCount >= EquipMysteryBoxData.specialTimes;

    public static void AddEquipMysteryBoxBuyCount() => CurEquipMysteryBoxBuyCount++;

    public static void ResetEquipMysteryBoxBuyCount() => CurEquipMysteryBoxBuyCount = 0;

    /// <summary>Draws a piece. A guaranteed draw starts the count over.</summary>
    public static equipmentInfo RandomEquipMystery()
    {
        var quality = GameTools.getWishKey(EquipMysteryBoxData.probability.Index().ToDictionary(at => at.Index + 1, at => at.Item));
        if (IsReachSpecialTimes())
        {
            quality = Rng.Pick(GuaranteedQualities);
            ResetEquipMysteryBoxBuyCount();
        }

        return Rng.Pick([.. Tables.All<equipmentInfo>().Values.Where(row => row.quality == quality)]);
    }

    /// <summary>One opening, already paid for: a new piece, a level for an owned one, or gems for one at its highest level.</summary>
    public static EquipmentArgs OpenEquipMysteryBox()
    {
        var piece = RandomEquipMystery();
        AddEquipMysteryBoxBuyCount();
        var isMax = IsEquipMaxLevel(piece.id);
        if (isMax)
        {
            itemTips.Show($"装备已到达等级上限，自动兑换为{Math.Abs(FirstCount(piece.m_sold))}钻石");
            reduce(piece.m_sold, true);
        }
        else
        {
            EquipmentDic.TryAdd(piece.id, new EquipmentData { id = piece.id, level = 0 });
            EquipmentDic[piece.id].level++;
            _mEquipmentDic.Save();
        }

        return new EquipmentArgs { id = piece.id, level = GetEquipmentLevel(piece.id), isMax = isMax, equipmentInfo = piece };
    }

    /// <summary>One opening that an advert paid for, which starts the advert's cooldown on the game clock.</summary>
    public static EquipmentArgs OpenEquipMysteryBoxForAdvert()
    {
        AdEquipmentBoxLastBuyTime = TimeThread.crr_Time;
        return OpenEquipMysteryBox();
    }
}
