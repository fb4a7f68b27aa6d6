namespace Torvane;

/// <summary>
/// The device's clock as the game counts it: never earlier than the latest time that the save has seen. With the clock set back the
/// game goes on from that time in real seconds until the clock has caught up, so a day's resets and earnings come once and no
/// countdown grows longer. A clock more than <see cref="MostBehind"/> behind it is taken as right instead, as that time was then most
/// likely seen with the clock far ahead: the game follows the clock, and the resets come at its next midnight. A new time zone moves
/// the local time, which the clock does not hold back; <see cref="LatestLocal"/> keeps the latest local time for the daily resets.
/// </summary>
public static class GameClock
{
    /// <summary>The latest time seen, <see cref="seenTime"/>.</summary>
    public const string SaveKey = "S_LatestTime";

    public static readonly TimeSpan MostBehind = TimeSpan.FromDays(2);

    /// <summary>The latest time is saved whenever it has moved on this far, and at a pause and at quit.</summary>
    private static readonly TimeSpan SaveEvery = TimeSpan.FromSeconds(3);

    /// <summary>The clock may drift this far behind real time without being taken as set back.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(1);

    private static DateTime latest;
    private static double latestAt;
    private static DateTime latestLocal;
    private static long givenUp;
    private static bool knowsLatest;

    /// <summary>The true time that the game counts as now, measured at the start of each frame.</summary>
    private static DateTime floor;
    private static long measuredFrame = -1;
    private static DateTime saved;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Clock.Now + Lead();

    public static DateTime UtcNow => Clock.UtcNow + Lead();

    /// <summary>The latest local time seen, or now when it lies further back.</summary>
    public static DateTime LatestLocal
    {
        get
        {
            var now = Now;
            return latestLocal > now && latestLocal - now <= MostBehind ? latestLocal : now;
        }
    }

    /// <summary>The latest local time that was given up for a clock far behind it, in seconds; 0 if none was.</summary>
    public static long GivenUp
    {
        get
        {
            Lead();
            return givenUp;
        }
    }

    /// <summary>Keeps the latest time in the save, for the next start.</summary>
    public static void Save()
    {
        Lead();
        Keep();
    }

    /// <summary>
    /// How far the game runs ahead of the clock. Between frames real time stands still while the clock may move, so the lead is
    /// measured once a frame; a clock set back in between leaves the game where it was, unless it is set back too far to hold.
    /// </summary>
    private static TimeSpan Lead()
    {
        if (measuredFrame != Time.FrameCount)
        {
            measuredFrame = Time.FrameCount;
            Measure(Clock.UtcNow, Clock.Now);
        }

        var lead = floor - Clock.UtcNow;
        return lead > TimeSpan.Zero && lead <= MostBehind ? lead : TimeSpan.Zero;
    }

    private static void Measure(DateTime wall, DateTime wallLocal)
    {
        if (!knowsLatest)
        {
            knowsLatest = true;
            if (SaveStore.Load<seenTime?>(SaveKey, null) is { } seen)
            {
                (latest, latestAt, latestLocal, givenUp) = (TimeOf(seen.utc), Time.RealNow, TimeOf(seen.local), seen.givenUp);
            }
            else
            {
                (latest, latestAt, latestLocal) = (wall, Time.RealNow, wallLocal);
            }
        }

        var counted = latest.AddSeconds(Time.RealNow - latestAt);
        var behind = counted - wall;
        if (behind > MostBehind)
        {
            Log.Info($"The clock stands {behind.TotalDays:0.#} days behind the latest time seen, {latest:yyyy-MM-dd HH:mm} UTC: it is taken as right.");
            (givenUp, latestLocal) = (Tools.StampOf(latestLocal), wallLocal);
        }

        if (behind <= Slack || behind > MostBehind)
        {
            (latest, latestAt, floor) = (wall, Time.RealNow, wall);
        }
        else
        {
            floor = counted;
        }

        var nowLocal = wallLocal + (floor - wall);
        latestLocal = latestLocal - nowLocal > MostBehind || nowLocal > latestLocal ? nowLocal : latestLocal;
        if (floor - saved >= SaveEvery || floor < saved)
        {
            Keep();
        }
    }

    private static DateTime TimeOf(long stamp) => DateTime.UnixEpoch.AddSeconds(stamp);

    private static void Keep()
    {
        saved = floor;
        SaveStore.Save(SaveKey, new seenTime { utc = Tools.StampOf(floor), local = Tools.StampOf(latestLocal), givenUp = givenUp });
    }
}
