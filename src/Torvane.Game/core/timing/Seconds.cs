namespace Torvane;

/// <summary>How many seconds the larger units of time have.</summary>
public static class Seconds
{
    public const int PerMinute = 60;
    public const int PerHour = 60 * PerMinute;
    public const int PerDay = 24 * PerHour;
}
