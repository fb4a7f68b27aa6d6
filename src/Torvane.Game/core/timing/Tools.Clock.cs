namespace Torvane;

public static partial class Tools
{
    /// <summary>True UTC seconds since 1970. Countdowns use the game clock, <see cref="GameTools.GetNowTime"/>, instead.</summary>
    public static long GetNowTime() => GetTimeStamp(inSeconds: true);

    public static string GetTimeStamp() => GetNowTime().ToString();

    public static long GetTimeStamp(bool inSeconds) => StampOf(GameClock.UtcNow, inSeconds);

    /// <summary>The nearest whole seconds or milliseconds from 1970 to a calendar time, whatever its zone.</summary>
    public static long StampOf(DateTime time, bool inSeconds = true)
    {
        var elapsed = time - DateTime.UnixEpoch;
        return Convert.ToInt64(inSeconds ? elapsed.TotalSeconds : elapsed.TotalMilliseconds);
    }
}
