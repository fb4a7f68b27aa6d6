using Microsoft.Data.Sqlite;

using static Torvane.Tests.CoreTests.EveryWait;

namespace Torvane.Tests.CoreTests;

/// <summary>
/// Every saved moment against every way the clock can jump: each wait is started, the clock moves as a player might move it, and then
/// no wait is longer than its length from now, none is shorter than what was really left, no period runs longer than itself, no day is
/// renewed and no time away is counted twice.
/// </summary>
public sealed class ClockJumpTests
{
    private const int Used = 2;
    private const int AdvertCooldown = 600;

    /// <summary>The places of the moments that the fixtures below start, each with the seconds it has left and its full length.</summary>
    private static readonly Wait[] Waits =
    [
        new("E_AdBuyEquipMysteryBoxTime", "", () => Saver.AdEquipmentBoxLastBuyTime + AdvertCooldown - TimeThread.crr_Time, () => AdvertCooldown),
        new("S_SearchData", "[].endTime", () => Saver.searchData.Single().endTime - TimeThread.crr_Time, () => Tables.Int("astrologyTime")),
        new("trainTask2InfotrainEndTime", "", () => Training.EndDur, () => Training.trainDur),
        new("S_ShopData", "*.goods[].cd", () => Saver.shopData[99].goods[0].cd - TimeThread.crr_Time, () => SupplyCooldown),
        new("shopArgData", "timeArg.goods[].cd", () => Saver.GetShopArg(99).timeArg.goods[0].cd - TimeThread.crr_Time, () => SupplyCooldown),
        new("ShopArgData", "[].timeArg.goods[].cd", () => Saver.ShopArgData[0].timeArg.goods[0].cd - TimeThread.crr_Time, () => SupplyCooldown),
        new("S_ScheduleData", "[].getAwardLastTime", () => Seat.getAwardLastTime + SeatPeriod - TimeThread.crr_Time, () => SeatPeriod),
        new("S_ScheduleData", "[].endTime", () => Seat.endTime - TimeThread.crr_Time, () => SeatPeriod),
        new("ScheduleEventData", "endTime", () => Saver.ScheduleEventData.endTime - TimeThread.crr_Time, () => BonusSeconds),
        new("S_HeroData", "[].attributeEndTime", () => Saver.heroData[0].attributeEndTime - Tools.GetNowTime(), () => TestSeconds),
    ];

    /// <summary>The moments that start a period: none of them may be due later than one period from now, nor be due already.</summary>
    private static readonly Wait[] Periods =
    [
        new("S_TouchTime", "*", () => Saver.touchTime.Values.Max() - TimeThread.crr_Time, () => Seconds.PerDay),
    ];

    /// <summary>The moments that count from a start, each with the seconds counted since then.</summary>
    private static readonly Since[] Starts =
    [
        new("S_RankData", "initTime", () => TimeThread.crr_Time - Saver.rankData.initTime),
        new("S_ScheduleData", "[].startTime", () => TimeThread.crr_Time - Seat.startTime),
        new("S_ShopData", "*.startTime", () => TimeThread.crr_Time - Saver.shopData[99].startTime),
        new("shopArgData", "timeArg.startTime", () => TimeThread.crr_Time - Saver.GetShopArg(99).timeArg.startTime),
        new("ShopArgData", "[].timeArg.startTime", () => TimeThread.crr_Time - Saver.ShopArgData[0].timeArg.startTime),
        new("LocalKeyLastTimeQuitGameTime", "", () => LocalTime.Now - SaveStore.Load(LocalKey.LastTimeQuitGameTime, 0)),
        new("LocalKeyServerTimeBefore", "", () => LocalTime.Now - LocalTime.ServerTimeBefore),
    ];

    public static TheoryData<string> Scenarios => [.. Moves.Keys];

    private static scheduleArg Seat => Saver.ScheduleData.Single();

    /// <summary>Today's counts, which start again at 0 on each new day.</summary>
    private static int[] Counts => [Saver.TotalUpWinCount, Saver.MysteryTaskCount];

    /// <summary>Each scenario: where it starts (a local time and a zone), and the moves after the waits have started.</summary>
    private static Dictionary<string, (int Hour, int Minute, Action<Driver, Clock> Moves)> Moves => new()
    {
        ["30 days ahead, then right"] = (10, 0, (game, clock) => clock.Restart(game, TimeSpan.FromDays(-30))),
        ["3 days back, then right"] = (10, 0, (game, clock) => clock.Restart(game, TimeSpan.FromDays(3))),
        ["3 days back with 2 hours played, then right"] = (10, 0, (game, clock) =>
        {
            clock.Play(game, TimeSpan.FromHours(2));
            clock.Restart(game, TimeSpan.FromDays(3));
        }
        ),
        ["3 days back to 23:59 past midnight, then right, twice"] = (23, 59, (game, clock) =>
        {
            clock.Play(game, TimeSpan.FromMinutes(2));
            clock.Restart(game, TimeSpan.FromDays(3) - TimeSpan.FromMinutes(2));
            clock.Restart(game, TimeSpan.FromDays(-3));
            clock.Play(game, TimeSpan.FromMinutes(2));
            clock.Restart(game, TimeSpan.FromDays(3) - TimeSpan.FromMinutes(2));
        }
        ),
        ["24 hours back across midnight, then right"] = (1, 0, (game, clock) => clock.Restart(game, TimeSpan.FromHours(24))),
        ["3 hours back across midnight, then right"] = (1, 0, (game, clock) => clock.Restart(game, TimeSpan.FromHours(3))),
        ["8 hours west, while running"] = (10, 0, (game, clock) => clock.Zone(game, -8, whileRunning: true)),
        ["8 hours east, across a restart"] = (10, 0, (game, clock) => clock.Zone(game, 8, whileRunning: false)),
        ["8 hours west and back east"] = (10, 0, (game, clock) =>
        {
            clock.Zone(game, -8, whileRunning: false);
            clock.Play(game, TimeSpan.FromMinutes(30));
            clock.Zone(game, 8, whileRunning: true);
        }
        ),
        ["1 hour ahead, while running"] = (10, 0, (game, clock) => clock.Move(game, TimeSpan.FromHours(1))),
        ["3 hours ahead while minimised"] = (10, 0, (game, clock) => clock.Move(game, TimeSpan.FromHours(3), minimised: true)),
        ["30 days ahead while running, then right"] = (10, 0, (game, clock) =>
        {
            clock.Move(game, TimeSpan.FromDays(30));
            clock.PlayOnTheNewDay();
            clock.Move(game, TimeSpan.FromDays(-30));
        }
        ),
        ["1 hour ahead across midnight while running, then back and forth"] = (23, 30, (game, clock) =>
        {
            clock.Move(game, TimeSpan.FromHours(1));
            clock.PlayOnTheNewDay();
            clock.Move(game, TimeSpan.FromHours(-1));
            clock.Move(game, TimeSpan.FromHours(1));
            clock.Move(game, TimeSpan.FromHours(1));
            clock.Restart(game, TimeSpan.FromHours(-2));
            clock.Move(game, TimeSpan.FromHours(2));
        }
        ),
    };

    /// <summary>The first moves of each scenario, before the waits start.</summary>
    private static Dictionary<string, Action<Driver, Clock>> Before => new()
    {
        ["30 days ahead, then right"] = (game, clock) => clock.Restart(game, TimeSpan.FromDays(30)),
        ["3 days back, then right"] = (game, clock) => clock.Restart(game, TimeSpan.FromDays(-3)),
        ["3 days back with 2 hours played, then right"] = (game, clock) => clock.Restart(game, TimeSpan.FromDays(-3)),
        ["3 days back to 23:59 past midnight, then right, twice"] = (game, clock) => clock.Restart(game, TimeSpan.FromDays(-3)),
        ["24 hours back across midnight, then right"] = (game, clock) => clock.Restart(game, TimeSpan.FromHours(-24)),
        ["3 hours back across midnight, then right"] = (game, clock) => clock.Restart(game, TimeSpan.FromHours(-3)),
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void NoWaitOutrunsItsLengthOrFallsShortOfWhatWasLeftAndNothingIsPaidTwice(string scenario)
    {
        var (hour, minute, moves) = Moves[scenario];
        // In UTC, so that a trip either way stays within the zones.
        var start = new DateTime(2026, 3, 3, hour, minute, 0, DateTimeKind.Utc);
        using var game = SaveModel.Start(new HeadlessHost { UtcNow = start, Zone = HeadlessHost.ZoneAt(0) });
        var clock = new Clock();
        Saver.TotalUpWinCount = Saver.MysteryTaskCount = Used;

        // Read, the counts are stamped with the next midnight, as any screen that shows them does.
        Assert.Equal([Used, Used], Counts);
        clock.Restart(game, TimeSpan.Zero);
        Before.GetValueOrDefault(scenario)?.Invoke(game, clock);

        EveryWait.Start();
        moves(game, clock);

        Assert.All(Waits, wait => Assert.True(
            wait.Left() >= wait.Length() - clock.Played - 1 && wait.Left() <= wait.Length(), $"{wait.Key} {wait.Path}: {wait.Left()} s of {wait.Length()} left"));
        Assert.All(Periods, period => Assert.True(
            period.Left() > 0 && period.Left() <= period.Length(), $"{period.Key} {period.Path}: {period.Left()} s of {period.Length()} left"));
        Assert.All(Starts, start => Assert.True(
            start.Counted() >= 0 && start.Counted() <= clock.Played + 1, $"{start.Key} {start.Path}: {start.Counted()} s counted of {clock.Played}"));
        Assert.Equal([Used, Used], Counts);
        Assert.All(clock.NewDays, counts => Assert.Equal([0, 0], counts));
    }

    /// <summary>Every moment that the game saves and that moves with the clock has a wait or a start above.</summary>
    [Fact]
    public void TheTableCoversEveryDeclaredMoment()
    {
        var covered = Waits.Concat(Periods).Select(wait => (wait.Key, wait.Path)).Concat(Starts.Select(start => (start.Key, start.Path))).ToHashSet();
        var declared = SaveKeys.Moments().Declared
            .Where(moment => moment.Clock is not (MomentClock.Seen or MomentClock.Record))
            .Select(moment => (moment.Key, moment.Path));
        Assert.All(declared, moment => Assert.Contains(moment, covered));
    }

    /// <summary>A latest time seen beyond the calendar is damage of the save, like any value that cannot be: the start takes the copy.</summary>
    [Fact]
    public void AMomentOutsideTheCalendarIsDamageAndTheStartGoesOnFromTheCopy()
    {
        using var game = SaveModel.Start();
        Saver.TotalUpWinCount = Used;
        SaveModel.Restart(game);
        var kept = SaveStore.Load<seenTime?>(GameClock.SaveKey, null)!.utc;
        var live = Path.Combine(game.Host.DataFolder, "save.db");
        var errors = game.TakeErrors(() => SaveModel.Restart(game, meanwhile: () =>
            PutSaved(live, GameClock.SaveKey, "{\"utc\":100000000000000,\"local\":1772503200,\"givenUp\":0}")));

        Assert.Contains(errors, error => error.Contains("the value of S_LatestTime is no seenTime that the game can hold", StringComparison.Ordinal));
        Assert.True(File.Exists(live + ".damaged-1"));
        game.Frames(2);
        Assert.InRange(SaveStore.Load<seenTime?>(GameClock.SaveKey, null)!.utc, kept, kept + 60);
        Assert.Equal(Used, Saver.TotalUpWinCount);
    }

    private static void PutSaved(string path, string key, string value)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE entries SET value = $value WHERE store = 'save' AND name = $name";
        command.Parameters.AddWithValue("$value", value);
        command.Parameters.AddWithValue("$name", key);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    private sealed record Wait(string Key, string Path, Func<long> Left, Func<long> Length);

    private sealed record Since(string Key, string Path, Func<long> Counted);

    /// <summary>Moves the clock as a player would, and counts the seconds really played meanwhile.</summary>
    private sealed class Clock
    {
        public long Played { get; private set; }

        /// <summary>Quits, as the game notes it, and starts again with the clock moved: no time passes.</summary>
        public void Restart(Driver game, TimeSpan by)
        {
            OfflineEarnings.OfflineSaveTime();
            SaveModel.Restart(game, by);
            game.Frames(2, 0);
        }

        /// <summary>The counts as each new day that the clock came to began; the player then spends them again.</summary>
        public List<int[]> NewDays { get; } = [];

        /// <summary>Moves the clock while the game runs, or while it is minimised and comes back: no time passes.</summary>
        public void Move(Driver game, TimeSpan by, bool minimised = false)
        {
            if (minimised)
            {
                MainLoop.Pause();
            }

            game.Host.UtcNow += by;
            if (minimised)
            {
                MainLoop.Resume();
                MainLoop.GainFocus();
            }

            game.Frames(2, 0);
        }

        /// <summary>The clock has come to a day that was never played: its counts begin at 0, and are spent as on any day.</summary>
        public void PlayOnTheNewDay()
        {
            NewDays.Add(Counts);
            Saver.TotalUpWinCount = Saver.MysteryTaskCount = Used;
        }

        public void Play(Driver game, TimeSpan span)
        {
            game.Wait(span.TotalSeconds, step: 30);
            Played += (long)span.TotalSeconds;
        }

        public void Zone(Driver game, int hours, bool whileRunning)
        {
            var now = game.Host.Zone.GetUtcOffset(game.Host.UtcNow).Hours;
            game.Host.Zone = HeadlessHost.ZoneAt(now + hours);
            if (whileRunning)
            {
                game.Frames(2, 0);
            }
            else
            {
                Restart(game, TimeSpan.Zero);
            }
        }
    }
}
