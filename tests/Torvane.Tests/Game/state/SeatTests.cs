/*
 * Checks the club's seats: player levels, income, seating heroes, device upgrades and the older
 * kind of schedule. Tests begin with a game that has seat 0, change tables or balances where they
 * need known numbers, and act through Saver. Several restart the game before they compare, so that
 * the result is read from the save and not from memory.
 */
using static Torvane.Tests.StateTests.SaveModelSteps;

namespace Torvane.Tests.StateTests;

public sealed class SeatTests
{
    /// <summary>
    /// Fetched from seat 0 at each use, so it follows the reloaded seat after a restart.
    /// </summary>
    private static ComputerDevice Mouse => Saver.MyEquipmentInfos[0].devices[DeviceType.Mouse];

    [Fact]
    public void ALevelIsLeftAtExactlyItsExperienceAndTheLastIsNeverLeft()
    {
        using var game = StartWithASeat();
        var first = Tables.Row<clubLvInfo>(1).needExp;
        // One point short of the first row's needExp is still level 1, and exactly that many is
        // level 2. The largest int must stop at the last row and not run past the table.
        foreach (var (exp, level) in new[] { (0, 1), (first - 1, 1), (first, 2), (int.MaxValue, Tables.All<clubLvInfo>().Count) })
        {
            Saver.PlayerExp = exp;
            Assert.Equal(level, Saver.GetPlayerLevel());
        }
    }

    [Fact]
    public void IncomeCountsWholePeriodsOfOpenSeatsAndTheirHeroes()
    {
        using var game = StartWithASeat();
        var hero = AddHero();
        SaveModel.AddSeat(1);
        // One device at level 0 keeps seat 1 from counting as open, so the sums below take in seat
        // 0 alone.
        Saver.MyEquipmentInfos[1].devices[DeviceType.Display].level = 0;
        // Fixed here so that the eight periods expected below do not depend on the shipped table.
        Saver.GetCurClubLvInfo()!.awardSpeed = 7;
        Saver.SignSchedule(0, hero);
        var devices = Saver.MyEquipmentInfos[0].devices.Keys.Sum(type => Saver.GetDeviceInfo(type, 1)!.m_deviceProfit![0].count);
        var both = devices + Tables.Row<heroScheduleAwardInfo>(1).m_rarity1Award1![0].count;

        Assert.Equal([Coins(both)], Saver.ScheduleData[0].award);
        // The flag decides whether the seated hero's part counts as well as the devices'. The
        // sponsor's reward is five times the amount with heroes.
        Assert.Equal((devices * 8, both * 8), (Saver.CalOfflineReward(false), Saver.CalOfflineReward(true)));
        Assert.Equal([Coins(both * 8 * 5)], Saver.CalSponsorReward());
    }

    [Fact]
    public void SeatingReplacesTheSitterAndStopsItsCountdown()
    {
        using var game = StartWithASeat();
        var (first, second) = (AddHero(), AddHero());
        var payments = 0;
        GEM.instance.AddEvent<object>(GameEventEnum.ScheduleEndUpdate, _ => payments++);
        Saver.SignSchedule(0, first);
        Assert.Equal(3, Saver.ScheduleData[0].getAwardTime);
        Saver.ShowScheduleTime(first.oneIndex.ToString(), (int)GameEventEnum.ScheduleEndUpdate, Saver.ScheduleData[0], null, null);
        // With the flag cleared, the next seating gets the player's ordinary award time in place
        // of the three seconds of the first.
        Saver.SpecialPara[Saver.FirstScheduleFlag] = false;
        game.Wait(1);

        Saver.SignSchedule(0, second);
        // Two seconds of the first hero's countdown were left, so five are enough for it to pay if
        // the new seating had not stopped it.
        game.Wait(5);
        Assert.Equal(0, payments);
        Restart(game);
        var schedule = Assert.Single(Saver.ScheduleData);
        Assert.Equal((second.oneIndex, Saver.GetPlayerAwardSpeed()), (schedule.linkHeroOneIndex, schedule.getAwardTime));
        // The replaced hero is free again, and only the second still carries a state.
        Assert.Equal([0, 1], Saver.heroData.Select(hero => hero.heroState.Count));
    }

    [Fact]
    public void AnUpgradePaysGivesExperienceAndRaisesTheRunningAward()
    {
        using var game = StartWithASeat();
        var (current, next) = (Saver.GetDeviceInfo(DeviceType.Mouse, 1)!, Saver.GetDeviceInfo(DeviceType.Mouse, 2)!);
        Saver.SignSchedule(0, AddHero());
        // Worked out before the upgrade, from the award that is already running: the new level's
        // profit replaces the old one's, while the rest of the award stays.
        var raised = Saver.ScheduleData[0].award[0].count + next.m_deviceProfit![0].count - current.m_deviceProfit![0].count;
        // Exactly the price, so the upgrade must go through and leave 0 coins.
        Data.i.coin = current.m_lvUpPrice![0].count;

        Assert.True(Saver.UpgradeEquipment(0, DeviceType.Mouse));
        Restart(game);
        Assert.Equal((2, 0, next.deviceExp, raised), (Mouse.level, Data.i.coin, Saver.PlayerExp, Saver.ScheduleData[0].award[0].count));
    }

    [Fact]
    public void OpeningASeatGivesEachDevicesExperienceSeparately()
    {
        using var game = StartWithASeat();
        var changes = CountRaises(GameEventEnum.PlayerExpChange);
        // Closes seat 0 again, so that it can be opened. Seat 1 was not added, and opening it must
        // fail.
        Mouse.level = 0;

        Assert.False(Saver.UnlockEquipment(1));
        Assert.True(Saver.UnlockEquipment(0));
        // Six raises show that the experience is given device by device and not as one sum. The
        // total counts level 1 of each device in the seat, though only the mouse was lowered here.
        Assert.Equal(6, changes());
        Restart(game);
        var exp = Saver.MyEquipmentInfos[0].devices.Keys.Sum(type => Saver.GetDeviceInfo(type, 1)!.deviceExp);
        Assert.Equal((1, exp), (Mouse.level, Saver.PlayerExp));
    }

    [Theory]
    [InlineData(1, 0, 0, "金币不足")]
    [InlineData(1, 5, int.MaxValue, "需要通过关卡5")]
    [InlineData(int.MaxValue, 0, int.MaxValue, "最高级了")]
    public void ARefusedUpgradeSaysWhyAndChangesNothing(int level, int stageLock, int coins, string tip)
    {
        using var game = StartWithASeat();
        // The largest int stands for the top level and is cut to the last row. The result is kept
        // in level too, as the final check compares with it.
        level = Mouse.level = Math.Min(level, Tables.All<device5Info>().Keys.Max());
        // Each case leaves one reason to refuse: no coins without a lock, a lock with plenty of
        // coins, or the top level with neither in the way.
        Saver.GetDeviceInfo(DeviceType.Mouse, level)!.stageLock = stageLock;
        Data.i.coin = coins;

        Assert.False(Saver.UpgradeEquipment(0, DeviceType.Mouse));
        Assert.Equal(tip, game.Tip);
        Assert.Equal((level, coins, 0), (Mouse.level, Data.i.coin, Saver.PlayerExp));
    }

    [Fact]
    public void AScheduleOfTheOlderFormPaysItsRowsAwardOnceWhenItIsEnded()
    {
        using var game = StartWithASeat();
        Saver.UnlockEquipment(0);
        var (hero, row) = (AddHero(), Tables.All<scheduleInfo>().Values.First());
        Saver.signSchedule(0, row.id, hero);
        Assert.Equal(TimeThread.crr_Time + row.times, Saver.FindSchedule(0)!.endTime);

        Saver.deleteSchedule(0, out var award, out var ended);
        // A second ending finds no schedule and reports 0, and the balance checked below holds the
        // award once. The row's count enters that balance with its sign turned.
        Saver.deleteSchedule(0, out _, out var endedAgain);
        Assert.Equal((row.id, 0), (ended, endedAgain));
        Assert.Equal(-row.m_award![0].count, Saver.GetLoaclmaterial((LocalMaterial)award![0].id));
        Assert.Empty(hero.heroState);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it, which the tests do with using.
    /// </summary>
    private static Driver StartWithASeat()
    {
        var game = SaveModel.Start();
        SaveModel.AddSeat(0);
        return game;
    }
}
