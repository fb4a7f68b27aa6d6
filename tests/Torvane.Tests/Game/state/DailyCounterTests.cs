/*
 * Checks that daily counters and reset stamps follow the local day, whether time passes in a
 * suspended game or between two runs. CountOne raises four counters by one and Counters reads them
 * back, so 1 means kept and 0 means reset. Start times are written as local hours and shifted by
 * the zone to UTC, which lets one set of expectations serve all three zones.
 */
namespace Torvane.Tests.StateTests;

public sealed class DailyCounterTests
{
    private static int[] Counters => [Saver.TotalUpWinCount, Saver.MysteryCoinTaskCount, Saver.MysteryTaskCount, Saver.CancalHeroContract];

    [Theory]
    [InlineData(8)]
    [InlineData(0)]
    [InlineData(-8)]
    public void CountersLastThroughTheLocalDayAndResetAtItsMidnight(int zone)
    {
        // In zone 8, one in the morning is 17:00 UTC of the day before, so a reset at UTC midnight
        // would fall at 8:00 local and fail the hourly loop below.
        var oneInTheMorning = new DateTime(2026, 3, 2, 1, 0, 0, DateTimeKind.Utc).AddHours(-zone);
        using var game = SaveModel.Start(new HeadlessHost { Zone = HeadlessHost.ZoneAt(zone), UtcNow = oneInTheMorning });
        CountOne();
        for (var hour = 2; hour <= 23; hour++)
        {
            game.Suspend(TimeSpan.FromHours(1));
            Assert.Equal([1, 1, 1, 1], Counters);
        }

        // The clock stood at 23:00, so the restart ends at 23:59, still the same day.
        SaveModel.Restart(game, TimeSpan.FromMinutes(59));
        Assert.Equal([1, 1, 1, 1], Counters);
        // This reaches 00:00 exactly. Without a reset here, the next count would give 2 instead of
        // 1.
        game.Suspend(TimeSpan.FromMinutes(1));

        // The first count of the new day survives a restart, and is not carried into the day after.
        CountOne();
        SaveModel.Restart(game);
        Assert.Equal([1, 1, 1, 1], Counters);
        game.Suspend(TimeSpan.FromDays(1));
        CountOne();
        // Midnight passes while the game is shut, so the reset has to be made up for at the start.
        SaveModel.Restart(game, TimeSpan.FromDays(1));
        Assert.Equal([0, 0, 0, 0], Counters);
    }

    /// <summary>
    /// Every reset stamped on a day played forty days ahead, by a counter, the countdown service or a screen, is due at the right
    /// date's next midnight once the clock is put right, across a restart or while the game runs; nothing is reset before.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(0, false)]
    [InlineData(-8, false)]
    [InlineData(8, true)]
    [InlineData(0, true)]
    [InlineData(-8, true)]
    public void ResetsStampedWithTheClockAheadComeAtTheNextMidnightOnceItIsPutRight(int zone, bool whileRunning)
    {
        var tenInTheMorning = new DateTime(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc).AddHours(-zone);
        using var game = SaveModel.Start(new HeadlessHost { Zone = HeadlessHost.ZoneAt(zone), UtcNow = tenInTheMorning });
        string[] screenStamps = ["shopRefresh", "signRefresh"];
        var ahead = TimeSpan.FromDays(40);
        MoveClock(game, ahead, whileRunning);
        CountOne();
        (Saver.fightNum, Saver.taskData) = (0, [new taskArg()]);
        Array.ForEach(screenStamps, GameTools.tomorrowTime);

        MoveClock(game, -ahead, whileRunning);
        // The stamps hold local wall-clock time counted as if it were UTC, so the expected number
        // is the same in every zone.
        var midnight = new DateTimeOffset(2026, 3, 3, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        Assert.All(TimeThread.Countdowns, countdown => Assert.Equal(midnight, countdown.timeValue));
        // The count keeps the next assertion from passing on a map that lacks some of the stamps.
        Assert.Equal(8, Saver.touchTime.Count);
        Assert.All(Saver.touchTime.Values, stamp => Assert.Equal(midnight, stamp));
        // The corrected stamps must also be in the store, or a restart would bring the far ones
        // back.
        Assert.Equal(Saver.touchTime, SaveStore.Load("S_TouchTime", new Dictionary<string, long>()));
        // From 10:00 this leads to 23:59, one minute before the reset is due.
        game.Suspend(TimeSpan.FromHours(14) - TimeSpan.FromMinutes(1));
        Assert.Equal([0, 1, 1, 1, 1, 1], [Saver.fightNum, Saver.taskData.Count, .. Counters]);

        game.Suspend(TimeSpan.FromMinutes(2));
        // Gives the running game a moment to act on the midnight just passed.
        game.Wait(1);
        Assert.Equal([3, 0, 0, 0, 0, 0], [Saver.fightNum, Saver.taskData.Count, .. Counters]);
        // The two stamps set by hand stay at the midnight that has passed; the others are already
        // set for the next one.
        Assert.All(Saver.touchTime, stamp => Assert.Equal(screenStamps.Contains(stamp.Key) ? midnight : midnight + Seconds.PerDay, stamp.Value));
    }

    /// <summary>
    /// Both ways move the clock by the same amount, which may be negative; a restart also makes the
    /// game load its stamps again.
    /// </summary>
    private static void MoveClock(Driver game, TimeSpan by, bool whileRunning)
    {
        if (whileRunning)
        {
            game.Suspend(by);
        }
        else
        {
            SaveModel.Restart(game, by);
        }
    }

    private static void CountOne()
    {
        Saver.TotalUpWinCount++;
        Saver.MysteryCoinTaskCount++;
        Saver.MysteryTaskCount++;
        Saver.CancalHeroContract++;
    }
}
