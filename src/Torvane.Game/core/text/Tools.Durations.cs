namespace Torvane;

public static partial class Tools
{
    /// <summary>A duration such as 1时2分5秒. Days, hours and minutes of 0 are left out; seconds show only when asked for.</summary>
    public static string StrTime(long seconds, bool hasDay = false, bool hasZeroSecond = true)
    {
        var (days, hours, minutes, rest) = SplitDuration(seconds, hasDay);
        return WithUnit(days, "天") + WithUnit(hours, "时") + WithUnit(minutes, "分") + (hasZeroSecond ? $"{rest}秒" : "");
    }

    /// <summary>A duration such as 1d01:02. Seconds never show.</summary>
    public static string StrTime2(long seconds, bool hasDay = false, bool hasZeroSecond = true)
    {
        var (days, hours, minutes, _) = SplitDuration(seconds, hasDay);
        return $"{WithUnit(days, "d")}{hours:00}:{minutes:00}";
    }

    private static string WithUnit(long count, string unitName) => count > 0 ? count + unitName : "";

    private static (long Days, long Hours, long Minutes, long Secs) SplitDuration(long seconds, bool hasDay)
    {
        var total = Math.Max(seconds, 0);
        var days = hasDay ? total / Seconds.PerDay : 0;
        var hours = (total - days * Seconds.PerDay) / Seconds.PerHour;
        return (days, hours, total % Seconds.PerHour / Seconds.PerMinute, total % Seconds.PerMinute);
    }
}
