namespace Torvane;

/// <summary>
/// The offline clock: the game clock (<see cref="GameClock"/>) less eight hours, shifted by the developer panel. On a device set to
/// UTC+8 it is true UTC.
/// </summary>
public class LocalTime : Component
{
    /// <summary>The game's days begin at midnight in UTC+8.</summary>
    public const int ZoneOffset = 8 * Seconds.PerHour;

    private const float SaveSeconds = 3;

    /// <summary>The developer panel's shift, in seconds.</summary>
    private static int TimeStart;

    public static int Now => CommonFunction.GetSystemTime() - ZoneOffset + TimeStart;

    /// <summary>Seconds since the game's day began.</summary>
    public static int DayNow => (Now + ZoneOffset) % Seconds.PerDay;

    /// <summary>The UTC+8 midnight that falls on the current UTC day.</summary>
    public static int Zore => (Now / Seconds.PerDay * Seconds.PerDay) + Seconds.PerDay - ZoneOffset;

    public static int ServerTimeBefore
    {
        get => LocalData.GetInt(LocalKey.ServerTimeBefore, 0);
        set => LocalData.SetInt(LocalKey.ServerTimeBefore, value);
    }

    /// <summary>Shifts this clock alone, for the developer panel.</summary>
    public static void SetTestTime(int seconds) => TimeStart += seconds;

    protected override void OnStarted()
    {
        DelayFunction.Static_RunFunctionLoop(SaveTime, Node, SaveSeconds, SaveSeconds);
    }

    private static void SaveTime()
    {
        if (CommonFunction.TimestampToDay(ServerTimeBefore) < CommonFunction.TimestampToDay(NetworkTime.Now))
        {
            Data.i.TomorrowData();
            MyDebug.LogYellow("换天重刷数据");
        }

        ServerTimeBefore = Now;
    }
}
