namespace Torvane;

public static partial class GameTools
{
    /// <summary>The game clock: seconds since 1970 on the local wall clock, counted as if it were UTC (<see cref="GameClock"/>).</summary>
    public static long GetNowTime() => GetTimeStamp(inSeconds: true);

    public static string GetTimeStamp() => GetNowTime().ToString();

    public static long GetTimeStamp(bool inSeconds) => Tools.StampOf(GameClock.Now, inSeconds);

    /// <summary>The local time of a true UTC stamp. A stamp of the game clock comes back moved by the zone's offset.</summary>
    public static DateTime TimeStampToDateTime(long timestamp, bool inSeconds = true)
    {
        var elapsed = inSeconds ? TimeSpan.FromSeconds(timestamp) : TimeSpan.FromMilliseconds(timestamp);
        return TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch + elapsed, Clock.Zone);
    }

    /// <summary>The next local midnight on the game clock, the time that every daily reset is stamped with.</summary>
    public static long NextMidnight() => MidnightAfter(GameClock.Now);

    /// <summary>The midnight that begins the next day that has not had its resets: no daily reset can be due later.</summary>
    public static long MidnightAfterLatestSeen() => GameClock.NextNewMidnight();

    /// <summary>
    /// Stamps the next local midnight under a key of the saved reset table; after a clock set back, the midnight of the next day that has
    /// not had its resets, so that a day's resets come once however the clock moves.
    /// </summary>
    public static void tomorrowTime(string key)
    {
        var now = GameClock.Now;
        Log.Info("data:" + now);
        Log.Info(now.Date.ToString());
        var stamps = Saver.touchTime;
        stamps[key] = GameClock.NextNewMidnight();
        Saver.touchTime = stamps;
    }

    private static long MidnightAfter(DateTime localTime) => Tools.StampOf(localTime.Date.AddDays(1));
}
