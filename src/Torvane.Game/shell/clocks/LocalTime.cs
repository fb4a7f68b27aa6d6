namespace Torvane;

/// <summary>
/// The offline clock: the game clock (<see cref="GameClock"/>) less eight hours, shifted by the developer panel. On a device set to
/// UTC+8 it is true UTC. It counts in 64 bits, so that it runs on past 2038.
/// </summary>
public class LocalTime : Component
{
    /// <summary>The game's days begin at midnight in UTC+8.</summary>
    public const int ZoneOffset = 8 * Seconds.PerHour;

    private const float SaveSeconds = 3;

    /// <summary>The developer panel's shift, in seconds.</summary>
    private static int TimeStart;

    public static long Now => GameTools.GetNowTime() - ZoneOffset + TimeStart;

    /// <summary>Seconds since the game's day began.</summary>
    public static int DayNow => (int)((Now + ZoneOffset) % Seconds.PerDay);

    /// <summary>The UTC+8 midnight that falls on the current UTC day.</summary>
    public static long Zore => (Now / Seconds.PerDay * Seconds.PerDay) + Seconds.PerDay - ZoneOffset;

    /// <summary>The last time saved, written as its digits, which read as before up to 2038 and go on after it.</summary>
    public static long ServerTimeBefore
    {
        get => long.TryParse(LocalData.GetString(LocalKey.ServerTimeBefore, "0"), out var time) ? time : 0;
        set => LocalData.SetString(LocalKey.ServerTimeBefore, $"{value}");
    }

    /// <summary>The day number in UTC+8, as <see cref="CommonFunction.TimestampToDay"/> counts it, in 64 bits.</summary>
    private static long DayOf(long timestamp) => (timestamp + ZoneOffset) / Seconds.PerDay;

    /// <summary>Shifts this clock alone, for the developer panel.</summary>
    public static void SetTestTime(int seconds) => TimeStart += seconds;

    protected override void OnStarted()
    {
        DelayFunction.Static_RunFunctionLoop(SaveTime, Node, SaveSeconds, SaveSeconds);
    }

    /// <summary>The save step, every few seconds while the clock lives.</summary>
    public static void SaveTime()
    {
        if (DayOf(ServerTimeBefore) < DayOf(NetworkTime.Now))
        {
            Data.i.TomorrowData();
            MyDebug.LogYellow("换天重刷数据");
        }

        ServerTimeBefore = Now;
    }
}
