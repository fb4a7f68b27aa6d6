using Torvane.WebTrackingSpace;

namespace Torvane;

// Opening a hero box: the draw, and the ways of paying for it.
public static partial class Saver
{
    /// <summary>The hero in the first coin box of a save, whom the tutorial goes on with.</summary>
    public const int FirstOpenHeroID = 32;

    private const string FirstCoinBoxFlag = "IsFirstOpenGoldMysteryBox";
    private const int ObtainableFromBoxes = 1;
    private const int DailyCoinBoxGoal = 3;
    private const int DailyGemBoxGoal = 1;
    private const float BoxTaskDelay = 1;
    private const int CoinBoxLogIndex = 1;
    private const int GemBoxLogIndex = 2;

    private static int lastMysteryBoxID;
    private static MysteryBoxType lastMysteryBoxType;

    /// <summary>Whether the last box opened was a purple or an orange one.</summary>
    public static bool curMysteryIsHigh { get; private set; }

    /// <summary>False only when the last box was a high one whose hero the club already had.</summary>
    public static bool curMysteryHeroHasNewHero { get; private set; }

    /// <summary>Draws the hero of a box and signs it.</summary>
    public static heroArg OpenMysteryBox(int boxID, MysteryBoxType type)
    {
        (lastMysteryBoxID, lastMysteryBoxType) = (boxID, type);
        var box = GetMysteryBoxInfo(boxID);
        var isFirstCoinBox = type == MysteryBoxType.BlackIron && CurrencyOf(box) == LocalMaterial.coin && ClaimFlag(FirstCoinBoxFlag);
        var hero = initHero(isFirstCoinBox ? Tables.Row<heroInfo>(FirstOpenHeroID) : DrawBoxHero(box), null, FirstTier);
        curMysteryIsHigh = box.boxName.Contains("紫色") || box.boxName.Contains("橙色");
        curMysteryHeroHasNewHero = !curMysteryIsHigh || !heroData.Exists(owned => owned.id == hero.id);
        hero.heroScore = Tables.Row<scoreInfo>(box.heroRank).des;
        signHero(hero);
        return hero;
    }

    /// <summary>Buys and opens the box of a slot; false, with a tip, when it is too dear.</summary>
    public static bool OpenChargeMysteryBox(MysteryBoxType type, int slot)
    {
        var box = GetMysteryBoxInfo(MysteryBoxStoreData[type][slot].blandBoxID);
        if (!reduce(box.m_price, true).isEnough)
        {
            return Refuse("金币或钻石不足");
        }

        OpenPaidSlot(type, slot);
        var currency = CurrencyOf(box);
        Tween.After(BoxTaskDelay, () => ReportBoxPurchase(currency));
        Log.Info($"{type}=={(MysteryBoxType)TopBoxTier.ID}");
        WebTracking.boxlogHandle(BoxType.rank, (int)type, currency == LocalMaterial.coin ? CoinBoxLogIndex : GemBoxLogIndex);
        return true;
    }

    /// <summary>Opens the box of a slot as the reward of an advert.</summary>
    public static heroArg OpenADMysteryBox(MysteryBoxType type, int slot) => OpenPaidSlot(type, slot);

    /// <summary>Takes a hero back and opens the last box once more, without payment.</summary>
    public static void ReopenLastMysteryBox(heroArg hero)
    {
        RemoveHero(hero);
        AnnounceBoxHero(lastMysteryBoxType, OpenMysteryBox(lastMysteryBoxID, lastMysteryBoxType));
    }

    private static heroArg OpenPaidSlot(MysteryBoxType type, int slot)
    {
        var hero = OpenSlot(type, slot);
        Refill(type, slot);
        SaveAllMysteryBoxData();
        AnnounceBoxHero(type, hero);
        if ((int)type == TopBoxTier.ID)
        {
            AddMysteryBoxBuyNum(1);
        }

        return hero;
    }

    private static heroArg OpenSlot(MysteryBoxType type, int slot)
    {
        var box = MysteryBoxStoreData[type][slot];
        box.isOpen = true;
        return OpenMysteryBox(box.blandBoxID, type);
    }

    private static void AnnounceBoxHero(MysteryBoxType type, heroArg hero) =>
        GEM.instance.OnEvent(GameEventEnum.ShowMysteryBoxAward, type, hero);

    private static heroInfo DrawBoxHero(blandBoxIDInfo box)
    {
        var rarity = Roulette([.. (box.m_heroStar ?? []).Select(star => (star.heroStar, star.pr))]);
        return Rng.Pick([.. Tables.All<heroInfo>().Values.Where(row => row.rarity == rarity && row.getWay == ObtainableFromBoxes)]);
    }

    private static LocalMaterial? CurrencyOf(blandBoxIDInfo box) => (LocalMaterial?)box.m_price?[0].id;

    private static void ReportBoxPurchase(LocalMaterial? currency)
    {
        if (currency == LocalMaterial.coin)
        {
            MysteryCoinTaskCount = Math.Min(MysteryCoinTaskCount + 1, DailyCoinBoxGoal);
            GameTools.transportTaskRedArg("选手盲盒", MysteryCoinTaskCount, isChangeNum: true);
        }
        else if (currency == LocalMaterial.gem)
        {
            MysteryTaskCount = Math.Min(MysteryTaskCount + 1, DailyGemBoxGoal);
            GameTools.transportTaskRedArg("钻石盲盒", MysteryTaskCount, isChangeNum: true);
        }

        GameTools.transportTaskRedArg("开启盲盒");
    }
}
