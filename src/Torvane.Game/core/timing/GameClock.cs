namespace Torvane;

/// <summary>
/// The one clock of the game, which every rule reads (<see cref="GameTools.GetNowTime"/>, <see cref="Tools.GetNowTime"/>,
/// <see cref="LocalTime"/>, <see cref="NetworkTime"/> and <see cref="TimeThread.crr_Time"/> read it). It follows the device's clock,
/// but never runs behind the latest time that it has seen: with the clock set back the game goes on from that time in real seconds
/// until the clock has caught up, so a day's resets and earnings come once and no wait grows longer.
/// <para>
/// A clock more than <see cref="MostBehind"/> behind is taken as right instead, and so is a new time zone, and a clock moved ahead while
/// the game runs, which the real seconds played (<see cref="Time.RealNow"/>) tell from time passing. Such a jump moves every saved
/// moment that <see cref="SaveKeys.Moments"/> declares by as much, so that each wait keeps the real time that it had left; the days
/// that it passes into have their resets once. Across a restart a clock moved ahead cannot be told from time away, and is time passing.
/// The latest local time seen stays ahead of a clock taken as right far behind it, counted on in the seconds played since
/// (<see cref="LatestLocal"/>): no day up to it renews anything, and when the clock comes back to it, the way back is a jump too, so
/// neither the waits nor the time away count it.
/// </para>
/// </summary>
public static class GameClock
{
    /// <summary>The latest time seen, <see cref="seenTime"/>.</summary>
    public const string SaveKey = "S_LatestTime";

    public static readonly TimeSpan MostBehind = TimeSpan.FromDays(2);

    /// <summary>The latest time is saved whenever it has moved on this far, and at a pause and at quit.</summary>
    private static readonly TimeSpan SaveEvery = TimeSpan.FromSeconds(3);

    /// <summary>The clock may drift this far from real time without being taken as moved.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(1);

    private static readonly SavedMoments Moments = SaveKeys.Moments();

    /// <summary>The true time counted as now at <see cref="latestAt"/> of real time.</summary>
    private static DateTime latest;
    private static double latestAt;

    /// <summary>The zone's offset at the last measure.</summary>
    private static TimeSpan offset;

    /// <summary>How far the latest local time seen lies ahead of the local time now.</summary>
    private static TimeSpan ahead;

    /// <summary>
    /// The days that have had their resets, as local midnights: every day up to <see cref="daysSeen"/>, and those from
    /// <see cref="daysAhead"/> to the day of <see cref="LatestLocal"/> after a jump ahead beyond them (0 when there was none). A day
    /// between them was never played, and its resets come when the clock is taken back to it.
    /// </summary>
    private static long daysSeen;
    private static long daysAhead;
    private static long latestDay;

    private static bool knowsLatest;

    /// <summary>
    /// The frame in which the latest time was read from the save. Until the frame after it has been measured, the real seconds of the
    /// start-up need not all have been counted, so a clock ahead is time away, as it is across a restart.
    /// </summary>
    private static long restoredIn;

    /// <summary>The true time that the game counts as now, measured at the start of each frame.</summary>
    private static DateTime floor;
    private static long measuredFrame = -1;
    private static DateTime measuredWall;
    private static bool measuring;
    private static DateTime saved;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Clock.Now + Lead();

    public static DateTime UtcNow => Clock.UtcNow + Lead();

    /// <summary>The latest local time seen: now, or later after a clock taken as right while far behind it, or a trip west.</summary>
    public static DateTime LatestLocal => Now + Ahead();

    /// <summary>The midnight that begins the first day after today that has not had its resets: when the next daily reset is due.</summary>
    public static long NextNewMidnight()
    {
        var next = Tools.StampOf(Now.Date.AddDays(1));
        var latestDay = Tools.StampOf(LatestLocal.Date);
        if (next <= daysSeen)
        {
            next = daysSeen + Seconds.PerDay;
        }

        return daysAhead != 0 && next >= daysAhead && next <= latestDay ? latestDay + Seconds.PerDay : next;
    }

    /// <summary>Keeps the latest time in the save, for the next start.</summary>
    public static void Save()
    {
        Lead();
        Keep();
    }

    /// <summary>
    /// Measures the clock as a frame begins, so that a jump moves the saved moments before anything of the frame reads them: a reader
    /// that took a moment and then the clock would otherwise see the one before the jump and the other after it.
    /// </summary>
    public static void BeginFrame() => Lead();

    /// <summary>The time of a saved second, or null for one outside the calendar.</summary>
    public static DateTime? TimeOf(long stamp) =>
        stamp >= SavedMoments.First && stamp <= SavedMoments.Latest ? DateTime.UnixEpoch.AddSeconds(stamp) : null;

    private static TimeSpan Ahead()
    {
        Lead();
        return ahead;
    }

    /// <summary>
    /// How far the game runs ahead of the clock. Between frames real time stands still while the clock may move, so the lead is
    /// measured once a frame; a clock set back in between leaves the game where it was, unless it is set back too far to hold.
    /// </summary>
    private static TimeSpan Lead()
    {
        // A clock set far back, or a new zone, is taken at once, before anything reads the moments that it moves. What the measure
        // itself calls reads the clock as it stands.
        var wall = Clock.UtcNow;
        var zone = Clock.Zone.GetUtcOffset(wall);
        if (!measuring && (measuredFrame != Time.FrameCount || measuredWall - wall > MostBehind || (knowsLatest && zone != offset)))
        {
            (measuredFrame, measuredWall, measuring) = (Time.FrameCount, wall, true);
            try
            {
                Measure(wall, wall + zone);
            }
            finally
            {
                measuring = false;
            }
        }

        var lead = floor - Clock.UtcNow;
        return lead > TimeSpan.Zero && lead <= MostBehind ? lead : TimeSpan.Zero;
    }

    private static void Measure(DateTime wall, DateTime wallLocal)
    {
        if (!knowsLatest)
        {
            Restore(wall, wallLocal);
        }

        var starting = Time.FrameCount <= restoredIn + 1;

        var counted = latest.AddSeconds(Time.RealNow - latestAt);
        var jump = TimeSpan.Zero;
        if (counted - wall > MostBehind)
        {
            Log.Info($"The clock stands {(counted - wall).TotalDays:0.#} days behind the latest time seen, {latest:yyyy-MM-dd HH:mm} UTC: it is taken as right.");
            jump = wall - counted;
            ahead -= jump;
        }
        else if (wall - counted > Slack)
        {
            // While the game runs, the real seconds played tell how much time has passed, so a clock that runs further ahead has been
            // moved: it is taken as right. Across a restart a clock moved ahead cannot be told from time away, and is time passing,
            // except as far as it comes back to the latest time seen: that way back was played already.
            jump = starting ? TimeSpan.FromTicks(Math.Min((wall - counted).Ticks, ahead.Ticks)) : wall - counted;
            ahead = TimeSpan.FromTicks(Math.Max(0, (ahead - (wall - counted)).Ticks));
        }

        if (counted - wall <= Slack || counted - wall > MostBehind)
        {
            (latest, latestAt, floor) = (wall, Time.RealNow, wall);
        }
        else
        {
            floor = counted;
        }

        var zone = wallLocal - wall - offset;
        offset = wallLocal - wall;
        ahead = TimeSpan.FromTicks(Math.Max(0, (ahead - zone).Ticks));
        if (jump != TimeSpan.Zero || zone != TimeSpan.Zero)
        {
            Rebase((long)Math.Round((jump + zone).TotalSeconds), (long)Math.Round(jump.TotalSeconds));
        }

        SeeDay(Tools.StampOf((floor + offset).Date), Tools.StampOf((floor + offset + ahead).Date));
        if (floor - saved >= SaveEvery || floor < saved)
        {
            Keep();
        }
    }

    /// <summary>Counts today among the days seen.</summary>
    private static void SeeDay(long today, long latestNow)
    {
        if (daysSeen == 0 || (daysAhead == 0 && today == daysSeen + Seconds.PerDay))
        {
            daysSeen = Math.Max(daysSeen, today);
        }
        else if (daysAhead == 0 && today > daysSeen)
        {
            daysAhead = today;
        }
        else if (daysAhead != 0 && today > latestDay + Seconds.PerDay)
        {
            // A jump ahead beyond the days ahead: the days left between are counted as seen, as only one stretch is kept.
            (daysSeen, daysAhead) = (latestDay, today);
        }
        else if (daysAhead != 0 && today > daysSeen && today < daysAhead)
        {
            // Back among days never played: those before today count as seen, as only one stretch is kept.
            daysSeen = today;
        }

        latestDay = Math.Max(latestDay, latestNow);
        if (daysAhead != 0 && daysSeen + Seconds.PerDay >= daysAhead)
        {
            (daysSeen, daysAhead) = (Math.Max(daysSeen, latestDay), 0);
        }
    }

    private static void Restore(DateTime wall, DateTime wallLocal)
    {
        (knowsLatest, restoredIn) = (true, Time.FrameCount);
        (latest, latestAt, offset) = (wall, Time.RealNow, wallLocal - wall);
        if (SaveStore.Load<seenTime?>(SaveKey, null) is { } seen && TimeOf(seen.utc) is { } utc && TimeOf(seen.local) is { } local)
        {
            (latest, offset) = (utc, local - utc);
            ahead = seen.givenUp > seen.local && TimeOf(seen.givenUp) is { } latestLocal ? latestLocal - local : TimeSpan.Zero;
            daysSeen = TimeOf(seen.daysSeen) is { } day && seen.daysSeen > 0 ? Tools.StampOf(day) : Tools.StampOf((local + ahead).Date);
            daysAhead = TimeOf(seen.daysAhead) is not null && seen.daysAhead > daysSeen ? seen.daysAhead : 0;
            latestDay = Tools.StampOf((local + ahead).Date);
        }
    }

    /// <summary>Moves the saved moments and the countdowns that wait on them by a jump taken as right.</summary>
    private static void Rebase(long localSeconds, long utcSeconds)
    {
        var moved = Moments.Rebase(localSeconds, utcSeconds);

        Log.Info($"The clock moved by {localSeconds} s of local time ({utcSeconds} s of UTC) without time passing: {(moved.Count == 0 ? "no saved moment" : string.Join(", ", moved))} moved with it.");
        TimeThread.Rebase(localSeconds);
    }

    private static void Keep()
    {
        saved = floor;
        var local = floor + offset;
        var givenUp = ahead > TimeSpan.Zero ? Tools.StampOf(local + ahead) : 0;
        SaveStore.Save(SaveKey, new seenTime
        {
            utc = Tools.StampOf(floor),
            local = Tools.StampOf(local),
            givenUp = givenUp,
            daysSeen = daysSeen,
            daysAhead = daysAhead,
        });
    }
}
