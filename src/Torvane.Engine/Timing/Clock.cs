namespace Torvane.Engine;

/// <summary>The device's wall clock, which the player can set forwards or back. For durations use <see cref="Time"/>.</summary>
public static class Clock
{
    public static DateTime UtcNow => App.Host.UtcNow;

    public static TimeZoneInfo Zone => App.Host.Zone;

    public static DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);
}
