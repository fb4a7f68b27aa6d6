namespace Torvane;

public static partial class CommonFunction
{
    /// <summary>Day numbers and calendar texts are those of UTC+8.</summary>
    public const int CalendarOffset = 8 * Seconds.PerHour;

    /// <summary>hh:mm:ss, without whole days.</summary>
    public static string IntChooseTime(int seconds)
    {
        var time = WithinOneDay(seconds);
        return $"{time / Seconds.PerHour:00}:{MinutesAndSeconds(time)}";
    }

    /// <summary>mm:ss, with the hours in front from one hour on.</summary>
    public static string IntChooseTime2(int seconds) =>
        WithinOneDay(seconds) < Seconds.PerHour ? MinutesAndSeconds(WithinOneDay(seconds)) : IntChooseTime(seconds);

    /// <summary>hh:mm:ss, with the days in front above one day.</summary>
    public static string IntChooseTime3(int seconds) =>
        (seconds > Seconds.PerDay ? $"{seconds / Seconds.PerDay}天" : "") + IntChooseTime(seconds);

    public static int GetSystemTime() => (int)GameTools.GetNowTime();

    public static int TimestampToDay(int timestamp) => (int)(((long)timestamp + CalendarOffset) / Seconds.PerDay);

    public static int TimeToDay(int timestamp) => timestamp / Seconds.PerDay;

    public static string GetTime(int timestamp) => CalendarTime(timestamp).ToString("[b]MM-dd HH:mm");

    public static string GetTime2(int timestamp) => CalendarTime(timestamp).ToString("yyyy-MM-dd HH:mm");

    /// <summary>The seconds left until a moment of real time.</summary>
    public static float DeltaGameTime(float target) => target - (float)Time.RealNow;

    public static string DeltaGameTimeDes(float target) => IntChooseTime((int)DeltaGameTime(target));

    /// <summary>None to three waiting dots, one more every half second.</summary>
    public static string Pointing() => "..."[..((int)(Time.RealNow * 2) % 4)];

    // Exactly one day still shows as 24 hours.
    private static int WithinOneDay(int seconds) => seconds > Seconds.PerDay ? seconds % Seconds.PerDay : Math.Max(seconds, 0);

    private static string MinutesAndSeconds(int time) => $"{time % Seconds.PerHour / Seconds.PerMinute:00}:{time % Seconds.PerMinute:00}";

    private static DateTime CalendarTime(int timestamp) => DateTime.UnixEpoch.AddSeconds((long)timestamp + CalendarOffset);
}
