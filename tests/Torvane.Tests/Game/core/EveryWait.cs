namespace Torvane.Tests.CoreTests;

/// <summary>A wait, a period or a start under every declared moment that moves with the clock, as the timed features leave them.</summary>
public static class EveryWait
{
    public const int HourlySupply = 3;
    public const int SeatPeriod = 60;
    public const int BonusSeconds = 300;
    public const int TestSeconds = 900;
    public const int TrainingSeconds = 1800;

    public static trainTask2Info Training => trainTask2Info.GetAllInfo()[0];

    public static long SupplyCooldown => Tables.Row<shopDesInfo>(HourlySupply).chargeTime;

    public static void Start()
    {
        var now = TimeThread.crr_Time;
        Saver.AdEquipmentBoxLastBuyTime = now;
        var found = new heroArg { id = Tables.All<heroInfo>().Keys.First(), oneIndex = 2, attributeEndTime = Tools.GetNowTime() + TestSeconds };
        Saver.searchData = [new searchArg { index = 1, state = astrologyState.search, endTime = now + Tables.Int("astrologyTime"), hero = [found] }];
        (Training.trainDur, Training.trainEndTime, Training.heroOneIndex) = (TrainingSeconds, LocalTime.Now + TrainingSeconds, 1);
        var goods = new goodsArg { oneIndex = 99, infoDesId = HourlySupply, cd = now + SupplyCooldown };
        var position = new goodsTimeArg { infoId = 1, startTime = now, goods = [goods] };
        Saver.shopData = new() { [99] = position };
        Saver.SetShopArg(99, new shopArg { timeArg = position });
        Saver.ShopArgData = [new shopArg { timeArg = position }];
        // The seat holds the roster's hero, so that a save put right from its copy keeps the seat.
        Saver.ScheduleData =
        [
            new scheduleArg { index = 1, linkHeroOneIndex = 1, startTime = now, getAwardLastTime = now, getAwardTime = SeatPeriod, endTime = now + SeatPeriod },
        ];
        Saver.ScheduleEventData = new ScheduleEventEnable { endTime = now + BonusSeconds };
        Saver.heroData = [new heroArg
        {
            id = Tables.All<heroInfo>().Keys.First(), oneIndex = 1, attributeEndTime = Tools.GetNowTime() + TestSeconds,
            heroState = new() { [heroArg.Seated] = 1 },
        }];
        _ = Saver.rankData;
        OfflineEarnings.OfflineSaveTime();
        LocalTime.ServerTimeBefore = LocalTime.Now;
    }
}
