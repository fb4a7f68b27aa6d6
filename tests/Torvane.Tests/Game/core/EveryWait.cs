namespace Torvane.Tests.CoreTests;

/// <summary>
/// Every wait, cooldown and start of the timed features, each begun through the feature's own code as play begins it, so that a
/// feature that writes its moment on another clock or in other units leaves it so here too: an advert opens the equipment box, the
/// hourly supply is bought, a training, a search, a seat's schedule, an attribute test and fighting spirit start, the rank is first
/// read, the offline clock saves its time and the game notes the player's leave. Beside them lies what no feature of this build
/// writes and a save of an earlier one may hold.
/// </summary>
public static class EveryWait
{
    public const int HourlySupply = 3;
    public const int TestSeconds = 900;

    private const int TrainingCount = 1;

    public static trainTask2Info Training => trainTask2Info.GetAllInfo()[0];

    public static long SupplyCooldown => Tables.Row<shopDesInfo>(HourlySupply).chargeTime;

    /// <summary>The position of the hourly supply, as its purchase saved it.</summary>
    public static int SupplyPosition => Saver.shopData.Single(position => position.Value.goods.Any(goods => goods.infoDesId == HourlySupply)).Key;

    /// <summary>The schedule that the seat's hero follows, from the schedule panel.</summary>
    public static scheduleInfo Schedule => Tables.All<scheduleInfo>().Values.First(row => row.times > 0);

    /// <summary>The hero who was scouted and signed, and takes the attribute test.</summary>
    public static heroArg Tested => Saver.heroData.Single(hero => hero.oneIndex == Saver.searchData.Single().hero![0]!.oneIndex);

    /// <summary>
    /// What a club has before the waits start: a seat, two heroes to train and to seat, and a scouting slot whose first card was
    /// revealed and signed. It takes the frames that a signing takes.
    /// </summary>
    public static void Prepare(Driver game)
    {
        SaveModel.AddSeat(1);
        var ids = Tables.All<heroInfo>().Keys.Take(2).ToList();
        ids.ForEach(id => Saves.Sign(id));
        Saver.searchData = [new searchArg { index = 1, state = astrologyState.search }];
        Assert.True(Saver.signSearch(null, true, Saver.selectHero(1, 0, 0)));
        game.Frames(20, 0.05);
        Assert.Equal(3, Saver.heroData.Count);
    }

    /// <summary>Starts every wait, within one frame, after <see cref="Prepare"/>, and leaves what an earlier save may hold beside them.</summary>
    public static void Start(Driver game)
    {
        Prepare(game);
        foreach (var start in All)
        {
            start();
        }
    }

    /// <summary>Each feature's start, once, then what a save of an earlier build may hold of them.</summary>
    public static Action[] All =>
    [
        UseAdvert, BuySupply, StartTraining, TestTheScouted, StartSearch, SeatAHero, TakeFightingSpirit, ReadRank, SaveOfflineClock,
        NoteLeave, HeldByAnEarlierBuild, CardHeldWithATest,
    ];

    /// <summary>The supply's goods in a position's record.</summary>
    public static goodsArg SupplyIn(goodsTimeArg position) => position.goods.Single(goods => goods.infoDesId == HourlySupply);

    /// <summary>An advert pays for an equipment box, which starts the advert's cooldown.</summary>
    public static void UseAdvert() => Saver.OpenEquipMysteryBoxForAdvert();

    /// <summary>Buys the hourly supply from its position, which saves the position and starts the goods' cooldown.</summary>
    public static void BuySupply()
    {
        var position = Saver.calShopData().First(position => position.desInfo.Any(goods => goods.id == HourlySupply));
        var bought = Saver.shopBuy(shopObj1Arg.Of(position, Array.FindIndex(position.desInfo, goods => goods.id == HourlySupply)));
        Assert.NotNull(bought.reduce);
    }

    public static void StartTraining() => Training.Start(Saver.heroData[0], TrainingCount);

    /// <summary>The attribute test of the hero who was scouted and signed.</summary>
    public static void TestTheScouted() => Saver.startTest(Tested, 1, TestSeconds);

    /// <summary>The slot's next search.</summary>
    public static void StartSearch() => Saver.saveFuncId(1);

    /// <summary>Seats a hero on a schedule, as the schedule panel does: its award periods and its end.</summary>
    public static void SeatAHero() => Saver.signSchedule(1, Schedule.id, Saver.heroData[1]);

    /// <summary>The seat event's fighting spirit, which lasts a while.</summary>
    public static void TakeFightingSpirit() => UIScheduledEvent.GetPow([Saver.MaterialItem(UIScheduledEvent.FightingSpiritId, -5)]);

    /// <summary>The rank is stamped at its first read.</summary>
    public static void ReadRank() => _ = Saver.rankData;

    public static void SaveOfflineClock() => LocalTime.SaveTime();

    public static void NoteLeave() => OfflineEarnings.OfflineSaveTime();

    /// <summary>
    /// The supply's position as it was bought, under the two keys that no feature of this build writes so and that a save of an earlier
    /// one may hold so.
    /// </summary>
    public static void HeldByAnEarlierBuild()
    {
        var bought = new shopArg { timeArg = Saver.shopData[SupplyPosition] };
        Saver.SetShopArg(SupplyPosition, bought);
        Saver.ShopArgData = [bought];
    }

    /// <summary>
    /// The signed hero's test on his scouting card too: no feature of this build puts it there, the card keeps its own copy of him,
    /// but a save may hold it so.
    /// </summary>
    public static void CardHeldWithATest()
    {
        Saver.searchData.Single().hero![0]!.attributeEndTime = Tested.attributeEndTime;
        Saver.searchData = Saver.searchData;
    }
}
