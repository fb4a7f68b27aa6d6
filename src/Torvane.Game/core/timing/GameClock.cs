namespace Torvane;

/// <summary>
/// The game's clock. Waits, cooldowns and seat awards count on the game time (<see cref="Seconds"/>), which runs on by the real seconds
/// while the game runs (<see cref="Time.RealNow"/>, which counts through a pause and a system's sleep and which setting the device's
/// clock does not move), whatever the device's clock does: jumps, runs fast or slow, or changes zone. The device's clock is read for
/// what only it can tell: the calendar (<see cref="CalendarSeconds"/>, whose local midnights bring the daily resets) and, across a
/// restart, the time away.
/// <para>
/// One small record (<see cref="seenTime"/>, under <see cref="SaveKey"/>) ties the game time to the device's clock. It is written in
/// every commit that saves anything else, so that it is never older than a saved moment, and in the frame in which the device's clock
/// has moved against the game time. No saved moment is rewritten for a jump. Across a restart the game time moves on by the device's
/// time away, as far as the device's clock agrees with what it read before; a clock that comes back to the game time after it was set
/// back, right or short of right, or down to it after it was set ahead, has that way back counted as no time away.
/// </para>
/// </summary>
public static class GameClock
{
    /// <summary>The clock's record, <see cref="seenTime"/>.</summary>
    public const string SaveKey = "S_LatestTime";

    /// <summary>A frame that comes this many seconds after the last is time away, as a minimised window's is.</summary>
    public const double LongestFrame = 5;

    /// <summary>
    /// A record whose game time lies this far past every moment saved with it is not the one that was committed with them: the record is
    /// written in every commit that saves a moment, and a quit saves one at the game time.
    /// </summary>
    public static readonly TimeSpan FarPastMoments = TimeSpan.FromDays(30);

    /// <summary>No zone lies further than this from UTC.</summary>
    public static readonly TimeSpan WidestZone = TimeSpan.FromHours(14);

    /// <summary>How many seconds the device's clock may drift against the game time before the record is written again.</summary>
    private const long Slack = 1;

    /// <summary>
    /// How many seconds of game time the record may fall behind before it is written again: what a kill can lose of the game time when
    /// the device's clock, set back meanwhile, cannot tell it.
    /// </summary>
    private const long KeepEvery = 3;

    private const long Day = Torvane.Seconds.PerDay;

    private static bool started;
    private static bool measuring;
    private static long measuredFrame = -1;

    /// <summary>The game time, local time counted as UTC, at <see cref="startedAt"/> of real time.</summary>
    private static double startedFrom;
    private static double startedAt;

    /// <summary>The zone offset of the game time: the device's when the save began, kept through every trip so that it moves no wait.</summary>
    private static long zone;

    /// <summary>The device's clock, in UTC and in local time, at the last measure, in whole seconds and as read.</summary>
    private static long deviceUtc;
    private static long deviceLocal;
    private static double deviceLocalRead;

    /// <summary>How far the game time ran ahead of the device's clock when the record was last written, and the game time then.</summary>
    private static long keptLead;
    private static long keptGame;

    /// <summary>The days that have had their resets, <see cref="DaysSeen"/>, and the midnight of the last day that was measured.</summary>
    private static DaysSeen days = new();
    private static long measuredDay;

    /// <summary>The game time in seconds since 1970, local time counted as UTC: the clock of every wait.</summary>
    public static double Seconds
    {
        get
        {
            Measure();
            return Math.Min(startedFrom + (Time.RealNow - startedAt), SavedMoments.Latest);
        }
    }

    /// <summary>The game time in true seconds since 1970.</summary>
    public static double UtcSeconds => Seconds - zone;

    /// <summary>
    /// The device's local time in seconds since 1970, counted as UTC: the calendar, whose midnights bring the daily resets. It ends a
    /// second before the calendar's last, at which the midnight that the calendar cannot hold is stamped, so that it never comes.
    /// </summary>
    public static long CalendarSeconds
    {
        get
        {
            Measure();
            return Math.Min(deviceLocal, SavedMoments.Latest - 1);
        }
    }

    /// <summary>The midnight that begins the local day of a time counted as UTC.</summary>
    public static long MidnightOf(long local) => local - (((local % Day) + Day) % Day);

    /// <summary>The midnight that begins the first day after today that has not had its resets: when the next daily reset is due.</summary>
    public static long NextNewMidnight() => Math.Min(days.NextNew(MidnightOf(CalendarSeconds) + Day), SavedMoments.Latest);

    /// <summary>Writes the record now, for a pause or a quit.</summary>
    public static void Save()
    {
        Measure();
        Keep();
    }

    /// <summary>Measures the device's clock as a frame begins, before anything of the frame reads the time.</summary>
    public static void BeginFrame() => Measure();

    /// <summary>Whether this frame comes longer than <see cref="LongestFrame"/> after the last, so that what lies between was time away.</summary>
    public static bool FrameWasAway => Time.RealDelta > LongestFrame;

    /// <summary>The time of a saved second, or null for one outside the calendar.</summary>
    public static DateTime? TimeOf(long stamp) =>
        stamp >= SavedMoments.First && stamp <= SavedMoments.Latest ? DateTime.UnixEpoch.AddSeconds(stamp) : null;

    /// <summary>
    /// What in a record makes it damage, or null when nothing does: what cannot be true, a field outside the calendar or a local time
    /// further from its UTC than any zone. However far the game time leads or lags the device's clock, that is a clock set back or
    /// ahead, never damage.
    /// </summary>
    public static string? FaultOf(seenTime seen)
    {
        long[] fields = [seen.utc, seen.local, seen.game, seen.givenUp, seen.daysSeen, seen.daysAhead, seen.daysAheadTo];
        if (fields.Any(field => field < 0 || field > SavedMoments.Latest))
        {
            return "a record of the clock with a time outside the calendar";
        }

        var widest = (long)WidestZone.TotalSeconds;
        if (Math.Abs(seen.local - seen.utc) > widest || Math.Abs(seen.gameZone) > widest)
        {
            return "a record of the clock whose local time lies further from its UTC than any zone";
        }

        return null;
    }

    /// <summary>Whether a record holds no reading of the device's clock, as one that reads "{}" or all zeros: it counts as none.</summary>
    public static bool HoldsNothing(seenTime seen) => seen.utc == 0 && seen.local == 0;

    private static void Measure()
    {
        if (measuring || (started && measuredFrame == Time.FrameCount))
        {
            return;
        }

        (measuring, measuredFrame) = (true, Time.FrameCount);
        try
        {
            var wall = Clock.UtcNow;
            // The nearest second to the calendar's last fraction of a second lies past it.
            deviceUtc = Math.Min(Tools.StampOf(wall), SavedMoments.Latest);
            var offset = (long)Clock.Zone.GetUtcOffset(wall).TotalSeconds;
            // Past the calendar's end a zone east of UTC has no local time: the calendar stands at its last second.
            deviceLocal = Math.Min(deviceUtc + offset, SavedMoments.Latest);
            deviceLocalRead = (wall - DateTime.UnixEpoch).TotalSeconds + offset;
            if (!started)
            {
                Restore();
            }

            if (Math.Abs(Lead() - keptLead) > Slack || GameNow() - keptGame >= KeepEvery)
            {
                Keep();
            }

            var today = MidnightOf(deviceLocal);
            if (today != measuredDay)
            {
                // On a day that has not had its resets, a reset stamped on a later day, after a clock set ahead, is due today. A day that
                // has had them renews nothing: a reset stamped on an earlier day, which the clock passed by to come to it, is due on the
                // next day that has not had them, and none is due later than that.
                measuredDay = today;
                if (days.See(today))
                {
                    Saver.PullBackResetStamps(today);
                }
                else
                {
                    Saver.PullBackResetStamps(Math.Min(days.NextNew(today + Day), SavedMoments.Latest), passedBefore: today);
                }
            }
        }
        finally
        {
            measuring = false;
        }
    }

    /// <summary>How far the game time runs ahead of the device's clock, in UTC.</summary>
    private static long Lead() => GameNow() - zone - deviceUtc;

    /// <summary>The game time in whole seconds, which stands at the calendar's end.</summary>
    private static long GameNow() => Math.Min((long)Math.Round(startedFrom + (Time.RealNow - startedAt)), SavedMoments.Latest);

    private static void Restore()
    {
        // The game time takes the device's part of a second, so that on a normal clock the two read alike.
        (started, startedAt, startedFrom, zone) = (true, Time.RealNow, deviceLocalRead, deviceLocal - deviceUtc);
        var seen = SaveStore.Load<seenTime?>(SaveKey, null);
        if (seen is not null && (FaultOf(seen) ?? Unlike(seen)) is { } fault)
        {
            Log.Info($"The clock starts from the device's, as the save holds {fault}.");
            seen = null;
        }
        else if (seen is null || HoldsNothing(seen))
        {
            seen = null;
            if (SaveStore.Has("Initialization"))
            {
                Log.Info("The save holds no record of the clock: it starts from the device's.");
            }
        }

        if (seen is not null)
        {
            // An earlier build kept no game time of its own: it counted on the device's local time.
            var gameWas = seen.game != 0 ? seen.game : seen.local;
            zone = seen.game != 0 ? seen.gameZone : seen.local - seen.utc;
            var utcWas = gameWas - zone;
            // Within the slack the two clocks agree, and the device's time away is the time away. A clock that ran ahead of the game
            // time counts on from what it read, and one that comes back down counts from the game time: the way down is no time away.
            // A clock that stood behind the game time and has moved on from what it read cannot tell time passing from a clock put
            // forward on its way back to the game time, a way whose every second the game time has already counted. It counts what it
            // moved on only where that leaves it at least as far behind as it moved, as a clock left behind meanwhile does; a move
            // that brings it nearer the game time comes back to it, right or short of right, and counts nothing until the clock passes
            // the game time. A clock left behind loses nothing by this: what it shows past the game time counts once it gets there.
            long away;
            if (Math.Abs(utcWas - seen.utc) <= Slack)
            {
                away = Math.Max(0, deviceUtc - seen.utc);
            }
            else if (seen.utc > utcWas)
            {
                away = deviceUtc >= seen.utc ? deviceUtc - seen.utc : Math.Max(0, deviceUtc - utcWas);
            }
            else
            {
                var moved = deviceUtc - seen.utc;
                away = deviceUtc >= utcWas ? deviceUtc - utcWas : moved >= 0 && moved <= utcWas - deviceUtc ? moved : 0;
            }

            startedFrom = deviceLocalRead + (gameWas + away - deviceLocal);
            if (utcWas + away - deviceUtc > Slack)
            {
                Log.Info($"The device's clock stands {(utcWas + away - deviceUtc) / (double)Day:0.###} days behind the game's: the game counts on from its own time.");
            }

            days = DaysSeen.Of(seen);

            // On the day on which the record was written, the reset stamps are as that run left them: a restart moves none.
            measuredDay = MidnightOf(seen.local);
        }
        else
        {
            // Without the record the club's own reset stamps tell what is due: today counts as having had its resets, so that a reset
            // already made today is not made again, and a stamp that a clock set ahead left on a later day comes back to tomorrow.
            days = DaysSeen.Until(MidnightOf(deviceLocal));
            measuredDay = MidnightOf(deviceLocal);
        }

        Storage.Committing += Keep;
        Keep();
    }

    /// <summary>
    /// What keeps a record from being the one that was committed with the save's moments, or null: a game time far past every one of
    /// them, or an earlier build's latest time seen so far past, which only damage leaves. A save without moments tells nothing.
    /// </summary>
    private static string? Unlike(seenTime seen)
    {
        var latest = SavedMoments.LatestIn(SaveKeys.Moments(), seen.game != 0 ? seen.gameZone : seen.local - seen.utc);
        var game = Math.Max(seen.game != 0 ? seen.game : seen.local, seen.givenUp);
        return latest is { } moment && game - moment > (long)FarPastMoments.TotalSeconds
            ? $"a record of the clock {(game - moment) / (double)Day:0} days past every moment saved with it"
            : null;
    }

    private static void Keep()
    {
        (keptLead, keptGame) = (Lead(), GameNow());
        SaveStore.Save(SaveKey, new seenTime
        {
            utc = deviceUtc,
            local = deviceLocal,
            game = keptGame,
            gameZone = zone,
            daysSeen = days.Through,
            daysAhead = days.AheadFrom,
            daysAheadTo = days.AheadTo,
        });
    }
}
