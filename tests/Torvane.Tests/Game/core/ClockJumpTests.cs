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
    private const long Day = Seconds.PerDay;

    /// <summary>How many seconds of game time the clock's record falls behind at most before it is kept again.</summary>
    private const double SecondsBetweenRecords = 3;

    /// <summary>
    /// The waits that the timed features start, each with its place, the clock that it reads, the feature's own start of it, its end
    /// and its full length.
    /// </summary>
    private static readonly Wait[] Waits =
    [
        new("E_AdBuyEquipMysteryBoxTime", "", MomentClock.Game, UseAdvert,
            () => Saver.AdEquipmentBoxLastBuyTime + UIEquipMysteryBox.Cd, () => UIEquipMysteryBox.Cd),
        new("S_SearchData", "[].endTime", MomentClock.Game, StartSearch, () => Saver.searchData.Single().endTime, () => Tables.Int("astrologyTime")),
        new("trainTask2InfotrainEndTime", "", MomentClock.Offline, StartTraining, () => Training.trainEndTime, () => Training.trainDur)
        {
            Told = () => Training.EndDur,
        },
        new("S_ShopData", "*.goods[].cd", MomentClock.Game, BuySupply, () => SupplyIn(Saver.shopData[SupplyPosition]).cd, () => SupplyCooldown),
        new("shopArgData", "timeArg.goods[].cd", MomentClock.Game, HeldByAnEarlierBuild,
            () => SupplyIn(Saver.GetShopArg(SupplyPosition).timeArg).cd, () => SupplyCooldown),
        new("ShopArgData", "[].timeArg.goods[].cd", MomentClock.Game, HeldByAnEarlierBuild,
            () => SupplyIn(Saver.ShopArgData[0].timeArg).cd, () => SupplyCooldown),
        new("S_ScheduleData", "[].getAwardLastTime", MomentClock.Game, SeatAHero, () => Seat.getAwardLastTime + Seat.getAwardTime, () => Seat.getAwardTime),
        new("S_ScheduleData", "[].endTime", MomentClock.Game, SeatAHero, () => Seat.endTime, () => Schedule.times),
        new("ScheduleEventData", "endTime", MomentClock.Game, TakeFightingSpirit, () => Saver.ScheduleEventData.endTime, () => UIScheduledEvent.PowerSeconds),
        new("S_HeroData", "[].attributeEndTime", MomentClock.Utc, TestTheScouted, () => Tested.attributeEndTime, () => TestSeconds),
        new("S_SearchData", "[].hero[].attributeEndTime", MomentClock.Utc, CardHeldWithATest,
            () => Saver.searchData.Single().hero![0]!.attributeEndTime, () => TestSeconds),
    ];

    /// <summary>The moments that count from a start, each with the clock that it reads, the feature's own start and the moment.</summary>
    private static readonly Since[] Starts =
    [
        new("S_RankData", "initTime", MomentClock.Game, ReadRank, () => Saver.rankData.initTime),
        new("S_ScheduleData", "[].startTime", MomentClock.Game, SeatAHero, () => Seat.startTime),
        new("S_ShopData", "*.startTime", MomentClock.Game, BuySupply, () => Saver.shopData[SupplyPosition].startTime),
        new("shopArgData", "timeArg.startTime", MomentClock.Game, BuySupply, () => Saver.GetShopArg(SupplyPosition).timeArg.startTime),
        new("ShopArgData", "[].timeArg.startTime", MomentClock.Game, HeldByAnEarlierBuild, () => Saver.ShopArgData[0].timeArg.startTime),
        new("LocalKeyServerTimeBefore", "", MomentClock.Offline, SaveOfflineClock, () => LocalTime.ServerTimeBefore),
    ];

    /// <summary>The moments that the table checks otherwise, with their clocks: the reset stamps and the leave time.</summary>
    private static readonly (string Key, string Path, MomentClock Clock)[] CheckedApart =
        [("S_TouchTime", "*", MomentClock.Midnight), ("LocalKeyLastTimeQuitGameTime", "", MomentClock.Offline)];

    private static readonly DateTime Morning = new(2026, 3, 3, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>The calendar's last second, past which the device's clock cannot go.</summary>
    private static readonly DateTime LastSecond = new(9999, 12, 31, 23, 59, 59, DateTimeKind.Utc);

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
        ["184 days back across a restart, then right"] = new(Morning, null, run => run.BackAndRight(184, live: false, kill: false)),
        ["184 days back across a restart, then right after a kill"] = new(Morning, null, run => run.BackAndRight(184, live: false, kill: true)),
        ["200 days back across a restart, then right"] = new(Morning, null, run => run.BackAndRight(200, live: false, kill: false)),
        ["200 days back across a restart, then right after a kill"] = new(Morning, null, run => run.BackAndRight(200, live: false, kill: true)),
        ["184 days back while running, then right"] = new(Morning, null, run => run.BackAndRight(184, live: true, kill: false)),
        ["184 days back while running, then right after a kill"] = new(Morning, null, run => run.BackAndRight(184, live: true, kill: true)),
        ["200 days back while running, then right"] = new(Morning, null, run => run.BackAndRight(200, live: true, kill: false)),
        ["200 days back while running, then right after a kill"] = new(Morning, null, run => run.BackAndRight(200, live: true, kill: true)),
        ["3 days back across a restart, then right 1 s short"] = new(Morning, null, run => run.BackAndRight(3, live: false, kill: false, shortBy: TimeSpan.FromSeconds(1))),
        ["3 days back across a restart, then right 1 s short after a kill"] = new(Morning, null, run => run.BackAndRight(3, live: false, kill: true, shortBy: TimeSpan.FromSeconds(1))),
        ["3 days back across a restart, then right 60 s short"] = new(Morning, null, run => run.BackAndRight(3, live: false, kill: false, shortBy: TimeSpan.FromSeconds(60))),
        ["3 days back across a restart, then right 60 s short after a kill"] = new(Morning, null, run => run.BackAndRight(3, live: false, kill: true, shortBy: TimeSpan.FromSeconds(60))),
        ["3 days back across a restart, then right an hour short"] = new(Morning, null, run => run.BackAndRight(3, live: false, kill: false, shortBy: TimeSpan.FromHours(1))),
        ["3 days back across a restart, then right an hour short after a kill"] = new(Morning, null, run => run.BackAndRight(3, live: false, kill: true, shortBy: TimeSpan.FromHours(1))),
        ["3 days back across a restart, then right"] = new(Morning, null, run => run.BackAndRight(3, live: false, kill: false)),
        ["3 days back across a restart, then right after a kill"] = new(Morning, null, run => run.BackAndRight(3, live: false, kill: true)),
        ["3 days back while running, then right 1 s short"] = new(Morning, null, run => run.BackAndRight(3, live: true, kill: false, shortBy: TimeSpan.FromSeconds(1))),
        ["3 days back while running, then right 1 s short after a kill"] = new(Morning, null, run => run.BackAndRight(3, live: true, kill: true, shortBy: TimeSpan.FromSeconds(1))),
        ["3 days back across a restart, closed an hour on the back clock"] = new(Morning, null, run =>
        {
            // A back clock that shows time passing, and stays as far behind as it moved on, counts it; put right, it counts from the
            // game time.
            run.Restart(TimeSpan.FromDays(-3));
            run.Play(TimeSpan.FromSeconds(15));
            run.Restart(TimeSpan.Zero, closed: TimeSpan.FromHours(1));
            run.Restart(TimeSpan.FromDays(3), closed: TimeSpan.FromMinutes(12));
        }),
        ["200 days ahead across a restart, then right"] = new(Morning, run => run.Restart(TimeSpan.FromDays(200), away: TimeSpan.FromDays(200), newDay: true), run =>
        {
            run.Restart(TimeSpan.FromDays(-200));
            run.Restart(TimeSpan.Zero, closed: TimeSpan.FromMinutes(12));
        }),
        ["200 days ahead across a restart, then right after a kill"] = new(Morning, run => run.Restart(TimeSpan.FromDays(200), away: TimeSpan.FromDays(200), newDay: true), run =>
        {
            run.Play(TimeSpan.FromMinutes(1));
            run.Restart(TimeSpan.FromDays(-200), kill: true);
            run.Restart(TimeSpan.Zero, closed: TimeSpan.FromMinutes(12));
        }),
        ["200 days ahead while running, then right"] = new(Morning, null, run =>
        {
            run.Move(TimeSpan.FromDays(200), newDay: true);
            run.Play(TimeSpan.FromMinutes(1));
            run.Move(TimeSpan.FromDays(-200));
            run.Restart(TimeSpan.Zero, closed: TimeSpan.FromMinutes(12));
        }),
        ["200 days ahead while running, then right after a kill"] = new(Morning, null, run =>
        {
            run.Move(TimeSpan.FromDays(200), newDay: true);
            run.Play(TimeSpan.FromMinutes(1));
            run.Move(TimeSpan.FromDays(-200));
            run.Restart(TimeSpan.Zero, kill: true);
            run.Restart(TimeSpan.Zero, closed: TimeSpan.FromMinutes(12));
        }),
        ["30 days ahead while running, back, two midnights, then 30 days ahead again from 3 days on"] = new(Morning, run => run.ToThirdDayAfterThirty(), run =>
            run.Move(TimeSpan.FromDays(27))),
        ["30 days ahead while running, back, two midnights, then a start 30 days ahead from 3 days on"] = new(Morning, run =>
        {
            run.ToThirdDayAfterThirty();
            run.Restart(TimeSpan.FromDays(27), away: TimeSpan.FromDays(27));
        }, run => run.Play(TimeSpan.FromMinutes(1))),
        ["across 9999-12-31 23:59:59 while running"] = new(new(9999, 12, 31, 23, 57, 0, DateTimeKind.Utc), null, run =>
            run.Play(LastSecond.AddSeconds(0.5) - run.Host.UtcNow)),
        ["a start at 9999-12-31 23:59:59"] = new(new(9999, 12, 31, 23, 59, 55, DateTimeKind.Utc), null, run =>
        {
            run.Restart(TimeSpan.Zero, closed: LastSecond - run.Host.UtcNow);
            run.Play(TimeSpan.FromSeconds(0.4));
        }),
        ["a record that holds nothing"] = Empty("{}"),
        ["a record of zeros"] = Empty("{\"utc\":0,\"local\":0,\"game\":0,\"gameZone\":0,\"givenUp\":0,\"daysSeen\":0,\"daysAhead\":0,\"daysAheadTo\":0}"),
        ["no record"] = Empty(null),
        ["a local time 8000 years from its UTC"] = Odd("{\"utc\":1772532000,\"local\":253402300000}"),
        ["a latest time at the calendar's end"] = Odd("{\"utc\":1772532000,\"local\":1772532000,\"givenUp\":253402300799}", damage: false),
        ["a record in the year 5138"] = Odd("{\"utc\":99999999999,\"local\":99999999999}", damage: false),
        ["a record a year ahead"] = Odd($"{{\"utc\":{1772532000 + (366 * Day)},\"local\":{1772532000 + (366 * Day)}}}", damage: false),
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

    /// <summary>
    /// Today's counts, which start again on each new day: two daily counters at 0, the auto-chess tries at 3 and the day's task list
    /// empty. The player then spends them again (<see cref="Spend"/>).
    /// </summary>
    private static int[] Counts => [Saver.TotalUpWinCount, Saver.MysteryTaskCount, Saver.fightNum, Saver.taskData.Count];

    private static int[] Fresh => [0, 0, 3, 0];

    private static int[] Spent => [Used, Used, 0, 1];

    private static void Spend()
    {
        Saver.TotalUpWinCount = Saver.MysteryTaskCount = Used;
        Saver.fightNum = 0;
        Saver.taskData = [new taskArg { type = "日程安排", count = 1 }];
    }

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void NoWaitOutrunsItsLengthOrFallsShortOfWhatWasLeftAndNothingIsPaidTwice(string scenario, int killAfter)
    {
        var (start, before, moves) = Table[scenario];
        var zone = scenario.StartsWith("summer", StringComparison.Ordinal) ? Berlin : HeadlessHost.ZoneAt(0);
        using var game = SaveModel.Start(new HeadlessHost { UtcNow = start, Zone = zone });
        EveryWait.Prepare(game);
        var run = new Run(game);
        Spend();
        run.Restart(TimeSpan.Zero);
        before?.Invoke(run);

        foreach (var begin in Waits.Select(wait => wait.Start).Concat(Starts.Select(since => since.Start)).Append(NoteLeave).Distinct())
        {
            begin();
        }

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
        Assert.All(Waits.Where(wait => wait.Told is not null), wait => Assert.True(Math.Abs(wait.Told!() - wait.Left()) <= 1,
            $"{wait.Key} {wait.Path}: the feature tells {wait.Told!()} s left, and the {wait.Clock} clock {wait.Left()} s"));
        Assert.All(Saver.touchTime, stamp => Assert.True(
            stamp.Value > GameTools.CalendarTime() && stamp.Value - GameTools.CalendarTime() <= Day, $"{stamp.Key} is due at {stamp.Value}"));
        Assert.All(Starts, since => Assert.True(
            since.Counted() >= run.Counted - 1 && since.Counted() <= run.Real + 1,
            $"{since.Key} {since.Path}: {since.Counted()} s counted of {run.Real:0}"));
    }

    /// <summary>
    /// Every moment that the game saves and that a clock counts down or up has a wait or a start above, which names the clock that
    /// its declaration gives it.
    /// </summary>
    [Fact]
    public void TheTableCoversEveryDeclaredMomentOnItsClock()
    {
        var covered = Waits.Select(wait => (wait.Key, wait.Path, wait.Clock)).Concat(Starts.Select(start => (start.Key, start.Path, start.Clock)))
            .Concat(CheckedApart).ToHashSet();
        var declared = SaveKeys.Moments().Declared
            .Where(moment => moment.Clock is not (MomentClock.Seen or MomentClock.Record))
            .Select(moment => (moment.Key, moment.Path, moment.Clock));
        Assert.All(declared, moment => Assert.True(covered.Contains(moment),
            $"{moment.Key} {moment.Path} on the {moment.Clock} clock: give it a wait or a start here, begun through its feature's own code, on that clock"));
    }

    /// <summary>
    /// A record of the clock that only save.db holds, and that the clock cannot use. One that cannot be true is damage: the start takes
    /// the copy. One far past every moment saved with it is no record of them: the clock starts from the device's, as without one.
    /// </summary>
    private static Scenario Odd(string record, bool damage = true) => new(Morning, null, run => run.Restart(TimeSpan.Zero, damage: damage, meanwhile: live =>
        PutSaved(live, GameClock.SaveKey, record)));

    /// <summary>
    /// A record of the clock that holds nothing, or none, in save.db and its copy alike: no damage, and the day counts as having had its
    /// resets.
    /// </summary>
    private static Scenario Empty(string? record) => new(Morning, null, run => run.Restart(TimeSpan.Zero, meanwhile: live =>
    {
        foreach (var file in new[] { live, Path.Combine(Path.GetDirectoryName(live)!, "save.backup.db") })
        {
            PutSaved(file, GameClock.SaveKey, record);
        }
    }));

    /// <summary>Puts a value in place of a key's, or takes the key out for none.</summary>
    private static void PutSaved(string path, string key, string? value)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = value is null
            ? "DELETE FROM entries WHERE store = 'save' AND name = $name"
            : "UPDATE entries SET value = $value WHERE store = 'save' AND name = $name";
        command.Parameters.AddWithValue("$value", (object?)value ?? DBNull.Value);
        command.Parameters.AddWithValue("$name", key);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    private sealed record Scenario(DateTime Start, Action<Run>? Before, Action<Run> Moves);

    /// <summary>Now on a clock that a saved moment reads.</summary>
    private static long NowOn(MomentClock clock) => clock switch
    {
        MomentClock.Game => TimeThread.crr_Time,
        MomentClock.Utc => Tools.GetNowTime(),
        MomentClock.Offline => LocalTime.Now,
        _ => throw new ArgumentOutOfRangeException(nameof(clock), clock, "a wait reads the game clock, its UTC or the offline clock"),
    };

    private sealed record Wait(string Key, string Path, MomentClock Clock, Action Start, Func<long> End, Func<long> Length)
    {
        /// <summary>What the feature itself says is left, where it says so, which must be what its clock says.</summary>
        public Func<long>? Told { get; init; }

        public long Left() => End() - NowOn(Clock);
    }

    private sealed record Since(string Key, string Path, MomentClock Clock, Action Start, Func<long> From)
    {
        public long Counted() => NowOn(Clock) - From();
    }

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
            Action<string>? meanwhile = null, bool kill = false)
        {
            if (!kill)
            {
                OfflineSaveTime();
            }

            var live = Path.Combine(game.Host.DataFolder, "save.db");
            var errors = game.TakeErrors(() =>
            {
                SaveModel.Restart(game, by + closed, kill, meanwhile: meanwhile is null ? null : () => meanwhile(live));
                game.Frames(2, 0);
            });
            Assert.Equal(damage, errors.Any(error => error.Contains("is set aside", StringComparison.Ordinal)));
            Assert.True(damage || (errors.Count == 0 && Storage.Mends.Count == 0), $"damage: {string.Join("; ", errors.Concat(Storage.Mends.Select(mend => mend.ToString())))}");
            Real += closed.TotalSeconds;
            Counted += tells ? closed.TotalSeconds : 0;

            // What a kill leaves of the time away is the offer's own concern; here it is what the clock counts.
            if (!damage && !kill)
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

        /// <summary>
        /// The clock set back so many days, across a restart or while running, a quarter of an hour played, and put right across a restart,
        /// after a kill or a quit, or put not quite right: no time away for either move, and the days already seen renew nothing.
        /// </summary>
        public void BackAndRight(int days, bool live, bool kill, TimeSpan shortBy = default)
        {
            if (live)
            {
                Move(TimeSpan.FromDays(-days));
            }
            else
            {
                Restart(TimeSpan.FromDays(-days));
            }

            Play(TimeSpan.FromSeconds(15));
            Restart(TimeSpan.FromDays(days) - shortBy, kill: kill);
            if (kill)
            {
                // A kill on the back clock loses the game time since the record was last kept, a few seconds, which a clock put short
                // of right can tell only as far as it shows them.
                Counted -= Math.Min(shortBy.TotalSeconds, SecondsBetweenRecords);
            }

            Play(TimeSpan.FromMinutes(1));
        }

        /// <summary>
        /// A live jump to 30 days ahead, which has its resets, back to the right clock, two midnights played through and a restart on
        /// the third day, whose resets come.
        /// </summary>
        public void ToThirdDayAfterThirty()
        {
            Move(TimeSpan.FromDays(30), newDay: true);
            Move(TimeSpan.FromDays(-30));
            for (var midnight = 0; midnight < 2; midnight++)
            {
                Minimise(Truth.Date.AddDays(1).AddMinutes(1) - Truth, newDay: true);
            }

            Restart(TimeSpan.FromDays(1), away: TimeSpan.FromDays(1), newDay: true);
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
            Assert.Equal(newDay ? Fresh : Spent, Counts);
            Spend();
            game.Frames(1, 0);
        }

        private static void OfflineSaveTime() => OfflineEarnings.OfflineSaveTime();

        /// <summary>The clock moved while the game runs.</summary>
        public void Move(TimeSpan by, bool newDay = false)
        {
            game.Host.UtcNow += by;
            Settle();
            Check(newDay);
        }

        /// <summary>A second played, in which the countdown service's next tick has come.</summary>
        private void Settle()
        {
            game.Wait(1, step: 0.25);
            (Real, Counted) = (Real + 1, Counted + 1);
        }
    }
}
