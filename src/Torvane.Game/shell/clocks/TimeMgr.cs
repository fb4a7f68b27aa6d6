namespace Torvane;

/// <summary>The local date and time by a public time service, asked on each gain of focus, or else by the device's clock.</summary>
public class TimeMgr : Component
{
    private const string ServicePath = "/cgi-bin/gts/time5a.pr";
    private const int AnswerPrefixLength = 2;
    private const int Sunday = 7;
    private const long FirstTenDigitTime = 1_000_000_000;
    private const string NoTimeLeft = "00:00:00";

    private static TimeMgr? M_Instance;

    private long UtcTime;

    /// <summary>The local date and time of <see cref="UtcTime"/>.</summary>
    public int Year;
    public int Month;
    public int Day;
    public int Hour;
    public int Minute;
    public int SecondNow;

    /// <summary>Frame time collected towards the next second.</summary>
    private float Num;

    /// <summary>1970-01-01 00:00 UTC in the device's zone.</summary>
    public DateTime startTime;

    /// <summary>Kept with the clock, though nothing reads or sets them.</summary>
    public int RandomEventTime;
    public int AllLevelNum;
    public long OffLineTime;

    /// <summary>The day of the week, 1 for Monday to 7 for Sunday.</summary>
    public int week;

    public static TimeMgr GetInstance => M_Instance.IsAlive() ? M_Instance : M_Instance = Node.Create(nameof(TimeMgr)).Add<TimeMgr>();

    public long UtcTimeGet => UtcTime >= FirstTenDigitTime ? UtcTime : UtcTime = DeviceSeconds;

    public long OffLineGet { get => OffLineTime; set => OffLineTime = value; }

    private static long DeviceSeconds => Tools.StampOf(Clock.UtcNow);

    /// <summary>A duration as hours:minutes:seconds; false when nothing is left.</summary>
    public static bool secondToStr(long seconds, out string text)
    {
        var span = TimeSpan.FromSeconds(seconds);
        text = seconds > 0 ? $"{(long)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}" : NoTimeLeft;
        return seconds > 0;
    }

    /// <summary>The time left until a second of this clock.</summary>
    public bool secondToStr_(long endTime, out string text) => secondToStr(endTime - UtcTime, out text);

    /// <summary>1 for Monday to 7 for Sunday.</summary>
    public int GetWeek() => week = week == 0 ? Sunday : week;

    /// <summary>The suffix of today's save keys.</summary>
    public string ThisTimeDay() => $"_{Month}_{Day}";

    public int Getyear() => Year;

    public int Getmonth() => Month;

    public int GetDay() => Day;

    public int GetHour() => Hour;

    public int getMinute() => Minute;

    public int getSecond() => SecondNow;

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        SetTime(DeviceSeconds);
    }

    protected override void OnFrame()
    {
        // After a stopped process or a machine asleep the frames counted nothing of the time away: read the date again, as on a return.
        if (GameClock.FrameWasAway)
        {
            ReadTime();
        }

        Num += Time.Delta;
        if (Num >= 1)
        {
            Num = 0;
            SetTime(UtcTime + 1);
        }
    }

    protected override void OnFocusGained() => ReadTime();

    private async void ReadTime()
    {
        var response = await Web.Get($"http://{Settings.Current.TimeHost}{ServicePath}", Web.ShortAnswerBytes);
        if (TryRead(response.Text, out var seconds))
        {
            SetTime(seconds);
        }
        else
        {
            Log.Info("获取网络时间失败，无法获得离线奖励!" + (response.Error ?? "The answer is not a time."));
            SetTime(DeviceSeconds);
        }
    }

    private static bool TryRead(string answer, out long seconds)
    {
        var readable = long.TryParse(answer.AsSpan(Math.Min(AnswerPrefixLength, answer.Length)), out var milliseconds);
        seconds = milliseconds / TimeSpan.MillisecondsPerSecond;
        return readable && seconds > 0 && seconds < uint.MaxValue;
    }

    private void SetTime(long utcSeconds)
    {
        UtcTime = utcSeconds;
        startTime = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.Zone);
        var local = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(utcSeconds), Clock.Zone);
        (Year, Month, Day, Hour, Minute, SecondNow) = (local.Year, local.Month, local.Day, local.Hour, local.Minute, local.Second);
        week = local.DayOfWeek == DayOfWeek.Sunday ? Sunday : (int)local.DayOfWeek;
    }
}
