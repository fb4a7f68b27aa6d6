using Microsoft.Data.Sqlite;

using static Torvane.Tests.CoreTests.EveryWait;

namespace Torvane.Tests.CoreTests;

/// <summary>
/// Every saved moment against every way the device's clock can go wrong: each wait is started, the clock moves as a player or a machine
/// might move it, and then no wait is longer than its length, none is shorter than what was really left, none is longer than what the
/// game could count, the time away is what was really away as far as the clock can tell it, and each day's resets come once. Each
/// scenario is also ended by a kill at each of the first frames after its last move.
/// </summary>
public sealed partial class ClockJumpTests
{
    private const int Used = 2;
    private const int AdvertCooldown = 600;
    private const long Day = Seconds.PerDay;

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
        new("S_SearchData", "[].hero[].attributeEndTime", () => Saver.searchData[0].hero![0]!.attributeEndTime - Tools.GetNowTime(), () => TestSeconds),
    ];

    /// <summary>The moments that count from a start, each with the seconds counted since then.</summary>
    private static readonly Since[] Starts =
    [
        new("S_RankData", "initTime", () => TimeThread.crr_Time - Saver.rankData.initTime),
        new("S_ScheduleData", "[].startTime", () => TimeThread.crr_Time - Seat.startTime),
        new("S_ShopData", "*.startTime", () => TimeThread.crr_Time - Saver.shopData[99].startTime),
        new("shopArgData", "timeArg.startTime", () => TimeThread.crr_Time - Saver.GetShopArg(99).timeArg.startTime),
        new("ShopArgData", "[].timeArg.startTime", () => TimeThread.crr_Time - Saver.ShopArgData[0].timeArg.startTime),
        new("LocalKeyServerTimeBefore", "", () => LocalTime.Now - LocalTime.ServerTimeBefore),
    ];

    private static readonly DateTime Morning = new(2026, 3, 3, 10, 0, 0, DateTimeKind.Utc);

    private static readonly TimeZoneInfo Berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

    /// <summary>Each scenario: where it starts, what happens before the waits start, and the moves after.</summary>
    private static readonly Dictionary<string, Scenario> Table = new()
    {
        ["30 days ahead, then right, then closed 12 minutes"] = new(Morning, run => run.Restart(TimeSpan.FromDays(30), away: TimeSpan.FromDays(30), newDay: true), run =>
        {
            run.Restart(TimeSpan.FromDays(-30));
            run.Restart(TimeSpan.Zero, closed: TimeSpan.FromMinutes(12));
            run.Restart(TimeSpan.Zero, closed: TimeSpan.FromMinutes(12));
        }),
        ["3 days back, then right, with 2 hours played"] = new(Morning, run => run.Restart(TimeSpan.FromDays(-3)), run =>
        {
            run.Play(TimeSpan.FromHours(2));
            run.Restart(TimeSpan.FromDays(3));
        }),
        ["3 days back to 23:59 past midnight, then right, twice"] = new(Morning, null, run =>
        {
            // The back clock's midnight renews nothing; the real one, once.
            for (var round = 0; round < 2; round++)
            {
                run.Restart(run.Truth.Date.AddDays(-3).AddMinutes(-1) - run.Host.UtcNow);
                run.Play(TimeSpan.FromMinutes(2));
                run.Restart(run.Truth - run.Host.UtcNow);
                run.Minimise(run.Truth.Date.AddDays(1).AddMinutes(1) - run.Truth, newDay: true);
            }
        }),
        ["40 days ahead, the next real day, past the next midnight"] = new(Morning, run => run.Restart(TimeSpan.FromDays(40), away: TimeSpan.FromDays(40), newDay: true), run =>
        {
            run.Restart(TimeSpan.FromDays(-40), closed: TimeSpan.FromDays(1), tells: false, newDay: true);
            run.Minimise(TimeSpan.FromHours(14), newDay: true);
        }),
        ["west across a restart, closed 12 minutes"] = new(Morning, null, run => run.Zone(-8, closed: TimeSpan.FromMinutes(12))),
        ["east across a restart, closed 12 minutes"] = new(Morning, null, run => run.Zone(8, closed: TimeSpan.FromMinutes(12))),
        ["west while running"] = new(Morning, null, run => run.Zone(-8)),
        ["east while running, across midnight"] = new(Morning.AddHours(6), null, run => run.Zone(12, newDay: true)),
        ["1 hour ahead while running, and back"] = new(Morning, null, run => run.AheadAndBack(1)),
        ["1 hour ahead while running, and back, 10 times"] = new(Morning, null, run => run.AheadAndBack(10)),
        ["3 hours ahead while minimised"] = new(Morning, null, run => run.Minimise(TimeSpan.Zero, by: TimeSpan.FromHours(3))),
        ["a clock at ×2"] = new(Morning, null, run => run.Fast(2)),
        ["a clock at ×10"] = new(Morning, null, run => run.Fast(10)),
        ["a clock at ×30"] = new(Morning, null, run => run.Fast(30)),
        ["a 660-second stall"] = new(Morning, null, run => run.Stall(TimeSpan.FromSeconds(660))),
        ["summer time begins while running"] = new(new(2026, 3, 29, 0, 59, 40, DateTimeKind.Utc), null, run => run.Play(TimeSpan.FromSeconds(30))),
        ["summer time begins while closed"] = new(new(2026, 3, 29, 0, 59, 40, DateTimeKind.Utc), null, run =>
            run.Restart(TimeSpan.Zero, closed: TimeSpan.FromMinutes(12))),
        ["2038"] = new(new(2038, 3, 1, 10, 0, 0, DateTimeKind.Utc), null, run =>
        {
            run.Play(TimeSpan.FromMinutes(10));
            run.Restart(TimeSpan.Zero, closed: TimeSpan.FromMinutes(12));
        }),
        ["9999-12-31"] = new(new(9999, 12, 31, 10, 0, 0, DateTimeKind.Utc), null, run =>
        {
            run.Play(TimeSpan.FromMinutes(10));
            run.Restart(TimeSpan.Zero, closed: TimeSpan.FromMinutes(12));
        }),
        ["a local time 8000 years from its UTC"] = Odd("{\"utc\":1772532000,\"local\":253402300000}"),
        ["a latest time at the calendar's end"] = Odd("{\"utc\":1772532000,\"local\":1772532000,\"givenUp\":253402300799}"),
        ["a record in the year 5138"] = Odd("{\"utc\":99999999999,\"local\":99999999999}"),
        ["a record a year ahead"] = Odd($"{{\"utc\":{1772532000 + (366 * Day)},\"local\":{1772532000 + (366 * Day)}}}"),
    };

    public static TheoryData<string, int> Scenarios()
    {
        var data = new TheoryData<string, int>();
        foreach (var scenario in Table.Keys)
        {
            // -1 ends the scenario as it is; 0 to 3 kill the game that many frames after its last move, and start it again.
            foreach (var kill in new[] { -1, 0, 1, 2, 3 })
            {
                data.Add(scenario, kill);
            }
        }

        return data;
    }

    private static scheduleArg Seat => Saver.ScheduleData.Single();

    /// <summary>Today's counts, which start again at 0 on each new day.</summary>
    private static int[] Counts => [Saver.TotalUpWinCount, Saver.MysteryTaskCount];

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void NoWaitOutrunsItsLengthOrFallsShortOfWhatWasLeftAndNothingIsPaidTwice(string scenario, int killAfter)
    {
        var (start, before, moves) = Table[scenario];
        var zone = scenario.StartsWith("summer", StringComparison.Ordinal) ? Berlin : HeadlessHost.ZoneAt(0);
        using var game = SaveModel.Start(new HeadlessHost { UtcNow = start, Zone = zone });
        var run = new Run(game);
        Saver.TotalUpWinCount = Saver.MysteryTaskCount = Used;
        run.Restart(TimeSpan.Zero);
        before?.Invoke(run);

        EveryWait.Start();
        run.Counted = 0;
        run.Real = 0;
        moves(run);
        if (killAfter >= 0)
        {
            game.Frames(killAfter);
            (run.Real, run.Counted) = (run.Real + (killAfter * Driver.FrameSeconds), run.Counted + (killAfter * Driver.FrameSeconds));
            SaveModel.Restart(game, kill: true);
            game.Frames(2, 0);
            run.Check(newDay: false);
        }

        Assert.All(Waits, wait => Assert.True(
            wait.Left() <= wait.Length() && wait.Left() >= wait.Length() - run.Real - 1 && wait.Left() <= wait.Length() - run.Counted + 1,
            $"{wait.Key} {wait.Path}: {wait.Left()} s of {wait.Length()} left after {run.Real:0} s, of which {run.Counted:0} s can be told"));
        Assert.All(Saver.touchTime, stamp => Assert.True(
            stamp.Value > GameTools.CalendarTime() && stamp.Value - GameTools.CalendarTime() <= Day, $"{stamp.Key} is due at {stamp.Value}"));
        Assert.All(Starts, since => Assert.True(
            since.Counted() >= run.Counted - 1 && since.Counted() <= run.Real + 1,
            $"{since.Key} {since.Path}: {since.Counted()} s counted of {run.Real:0}"));
    }

    /// <summary>Every moment that the game saves and that a clock counts down or up has a wait or a start above.</summary>
    [Fact]
    public void TheTableCoversEveryDeclaredMoment()
    {
        var covered = Waits.Select(wait => (wait.Key, wait.Path)).Concat(Starts.Select(start => (start.Key, start.Path)))
            .Append(("S_TouchTime", "*")).Append(("LocalKeyLastTimeQuitGameTime", "")).ToHashSet();
        var declared = SaveKeys.Moments().Declared
            .Where(moment => moment.Clock is not (MomentClock.Seen or MomentClock.Record))
            .Select(moment => (moment.Key, moment.Path));
        Assert.All(declared, moment => Assert.Contains(moment, covered));
    }

    /// <summary>A record of the clock that only save.db holds, and that the clock cannot use, is damage: the start takes the copy.</summary>
    private static Scenario Odd(string record) => new(Morning, null, run => run.Restart(TimeSpan.Zero, damage: true, meanwhile: live =>
        PutSaved(live, GameClock.SaveKey, record)));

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

    private sealed record Scenario(DateTime Start, Action<Run>? Before, Action<Run> Moves);

    private sealed record Wait(string Key, string Path, Func<long> Left, Func<long> Length);

    private sealed record Since(string Key, string Path, Func<long> Counted);

    /// <summary>
    /// Moves the clock as a player or a machine would, and counts the real seconds meanwhile and those that the game can tell: time
    /// played, and time closed on a clock that moved on with it.
    /// </summary>
    private sealed class Run(Driver game)
    {
        private double real;

        /// <summary>The real seconds since the waits started.</summary>
        public double Real
        {
            get => real;
            set
            {
                Truth += TimeSpan.FromSeconds(Math.Max(0, value - real));
                real = value;
            }
        }

        public double Counted { get; set; }

        /// <summary>The true time now, which the device's clock shows when it is right.</summary>
        public DateTime Truth { get; private set; } = game.Host.UtcNow;

        public HeadlessHost Host => game.Host;

        /// <summary>
        /// Quits, as the game notes it, and starts again with the clock moved, after so long closed: the offer counts the time away that
        /// the clock tells, the time closed unless said otherwise.
        /// </summary>
        public void Restart(
            TimeSpan by, TimeSpan closed = default, TimeSpan? away = null, bool tells = true, bool newDay = false, bool damage = false,
            Action<string>? meanwhile = null)
        {
            OfflineSaveTime();
            var live = Path.Combine(game.Host.DataFolder, "save.db");
            var errors = game.TakeErrors(() =>
            {
                SaveModel.Restart(game, by + closed, meanwhile: meanwhile is null ? null : () => meanwhile(live));
                game.Frames(2, 0);
            });
            Assert.Equal(damage, errors.Any(error => error.Contains("is set aside", StringComparison.Ordinal)));
            Real += closed.TotalSeconds;
            Counted += tells ? closed.TotalSeconds : 0;
            if (!damage)
            {
                var counted = LocalTime.Now - SaveStore.Load(LocalKey.LastTimeQuitGameTime, 0L);
                var expected = (away ?? (tells ? closed : TimeSpan.Zero)).TotalSeconds;
                Assert.InRange(counted, expected - 1, expected + 1);
            }

            Check(newDay);
        }

        public void Play(TimeSpan span, bool newDay = false)
        {
            game.Wait(span.TotalSeconds, step: Math.Min(span.TotalSeconds / 10, 30));
            (Real, Counted) = (Real + span.TotalSeconds, Counted + span.TotalSeconds);
            Check(newDay);
        }

        /// <summary>Minimised for so long, with the clock moved meanwhile.</summary>
        public void Minimise(TimeSpan span, bool newDay = false, TimeSpan by = default)
        {
            game.Host.UtcNow += by;
            game.Suspend(span);
            (Real, Counted) = (Real + span.TotalSeconds, Counted + span.TotalSeconds);
            Settle();
            Check(newDay);
        }

        /// <summary>The process stands still so long, or the machine sleeps, with the game open.</summary>
        public void Stall(TimeSpan span)
        {
            game.Pass(span);
            (Real, Counted) = (Real + span.TotalSeconds + Driver.FrameSeconds, Counted + span.TotalSeconds + Driver.FrameSeconds);
            Settle();
            Check(newDay: false);
        }

        public void Zone(int hours, TimeSpan? closed = null, bool newDay = false)
        {
            game.Host.Zone = HeadlessHost.ZoneAt(game.Host.Zone.GetUtcOffset(game.Host.UtcNow).Hours + hours);
            if (closed is { } away)
            {
                Restart(TimeSpan.Zero, away, newDay: newDay);
            }
            else
            {
                Settle();
                Check(newDay);
            }
        }

        public void AheadAndBack(int times)
        {
            for (var time = 0; time < times; time++)
            {
                Move(TimeSpan.FromHours(1));
                Play(TimeSpan.FromMinutes(1));
                Move(TimeSpan.FromHours(-1));
            }
        }

        /// <summary>Ten minutes played on a clock that runs so many times as fast as real time, which is then put right.</summary>
        public void Fast(int rate)
        {
            const double Step = 0.5;
            for (var played = 0.0; played < 600; played += Step)
            {
                game.Host.UtcNow += TimeSpan.FromSeconds((rate - 1) * Step);
                game.Frames(1, Step);
            }

            (Real, Counted) = (Real + 600, Counted + 600);
            Check(newDay: false);
            Move(TimeSpan.FromSeconds(-(rate - 1) * 600));
        }

        /// <summary>The counts as the day's resets left them; the player then spends them again, in a frame of no time.</summary>
        public void Check(bool newDay)
        {
            Assert.Equal(newDay ? [0, 0] : [Used, Used], Counts);
            Saver.TotalUpWinCount = Saver.MysteryTaskCount = Used;
            game.Frames(1, 0);
        }

        private static void OfflineSaveTime() => OfflineEarnings.OfflineSaveTime();

        private void Move(TimeSpan by)
        {
            game.Host.UtcNow += by;
            Settle();
            Check(newDay: false);
        }

        /// <summary>A second played, in which the countdown service's next tick has come.</summary>
        private void Settle()
        {
            game.Wait(1, step: 0.25);
            (Real, Counted) = (Real + 1, Counted + 1);
        }
    }
}
