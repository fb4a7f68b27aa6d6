namespace Torvane;

public static partial class Tools
{
    /// <summary>True UTC seconds since 1970 by the game clock. Countdowns use the game clock's local time, <see cref="GameTools.GetNowTime"/>.</summary>
    public static long GetNowTime() => GetTimeStamp(inSeconds: true);

    public static string GetTimeStamp() => GetNowTime().ToString();

    public static long GetTimeStamp(bool inSeconds) => WholeOf(GameClock.UtcSeconds, inSeconds);

    /// <summary>The nearest whole seconds or milliseconds from 1970 to a calendar time, whatever its zone.</summary>
    public static long StampOf(DateTime time, bool inSeconds = true)
    {
        var elapsed = time - DateTime.UnixEpoch;
        return Convert.ToInt64(inSeconds ? elapsed.TotalSeconds : elapsed.TotalMilliseconds);
    }

    /// <summary>The nearest whole seconds or milliseconds of a count of seconds, a tie going to the even one.</summary>
    public static long WholeOf(double seconds, bool inSeconds = true) => Convert.ToInt64(inSeconds ? seconds : seconds * 1000);
}
