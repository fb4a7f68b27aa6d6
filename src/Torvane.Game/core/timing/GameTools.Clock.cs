namespace Torvane;

public static partial class GameTools
{
    /// <summary>The game clock: seconds since 1970, local time counted as if it were UTC (<see cref="GameClock"/>).</summary>
    public static long GetNowTime() => GetTimeStamp(inSeconds: true);

    public static string GetTimeStamp() => GetNowTime().ToString();

    public static long GetTimeStamp(bool inSeconds) => Tools.WholeOf(GameClock.Seconds, inSeconds);

    /// <summary>The local time of a true UTC stamp. A stamp of the game clock comes back moved by the zone's offset.</summary>
    public static DateTime TimeStampToDateTime(long timestamp, bool inSeconds = true)
    {
        var elapsed = inSeconds ? TimeSpan.FromSeconds(timestamp) : TimeSpan.FromMilliseconds(timestamp);
        return TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch + elapsed, Clock.Zone);
    }

    /// <summary>The local time on the device's calendar, counted as UTC, against which the daily reset stamps fall due.</summary>
    public static long CalendarTime() => GameClock.CalendarSeconds;

    /// <summary>
    /// Stamps the next local midnight under a key of the saved reset table; after a clock set back, the midnight of the next day that has
    /// not had its resets, so that a day's resets come once however the clock moves.
    /// </summary>
    public static void tomorrowTime(string key)
    {
        var now = GameClock.CalendarSeconds;
        Log.Info("data:" + Spelled(now));
        Log.Info(Spelled(GameClock.MidnightOf(now)));
        var stamps = Saver.touchTime;
        stamps[key] = GameClock.NextNewMidnight();
        Saver.touchTime = stamps;
    }

    private static string Spelled(long local) => GameClock.TimeOf(local)?.ToString() ?? local.ToString();
}
