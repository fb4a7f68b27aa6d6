namespace Torvane.WebTrackingSpace;

/// <summary>
/// Reports player actions to the tracking service: one GET a report, never queued, retried or answered, and never an exception for the
/// caller. As a component it reports the opening of the game and each pause and return.
/// </summary>
public sealed partial class WebTracking : Component
{
    public const string project = "torvane-club";
    public const string logstore = "torvane-club";

    /// <summary>Time stamps count from this local time, which makes them Unix time on a clock set to UTC+8.</summary>
    private static readonly DateTime Epoch = new(1970, 1, 1, 8, 0, 0);

    public static string serviceAddr => Settings.Current.TrackingHost;

    public static string GetTimeStamp() => WholeSeconds(Clock.Now - Epoch).ToString();

    public static string GetTimeText() =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.Zone)
            .AddSeconds(long.Parse(GetTimeStamp()))
            .ToString("yyyy/MM/dd HH:mm:ss");

    public static void HandleLog(LogType logtype, Dictionary<string, string> Dic) => Report(logtype, () => Dic);

    /// <summary>Sends a ready query to the log store, if a tracking host is set.</summary>
    public static void Send(string query)
    {
        if (serviceAddr != "")
        {
            Web.Get($"http://{ServiceHost}/logstores/{logstore}/track?APIVersion=0.6.0&{query}", Web.ShortAnswerBytes).Forget();
        }
    }

    /// <summary>The project's name goes in front of a host name; an address, which nothing can go in front of, is used as it is.</summary>
    private static string ServiceHost => Uri.TryCreate($"http://{serviceAddr}", UriKind.Absolute, out var uri)
        && uri.HostNameType is UriHostNameType.IPv4 or UriHostNameType.IPv6 ? serviceAddr : $"{project}.{serviceAddr}";

    protected override void OnStarted() => userdatalogHandle(UserDataLog.opengame);

    protected override void OnPaused()
    {
        Log.Info("进入后台");
        userdatalogHandle(UserDataLog.leavegame);
    }

    protected override void OnResumed()
    {
        Log.Info("进入前台");
        userdatalogHandle(UserDataLog.entergame);
    }

    private static void Report(LogType logtype, Func<Dictionary<string, string>> fields)
    {
        try
        {
            var pairs = fields().Prepend(new("logtype", logtype.ToString())).Concat(PlayerContext());
            var query = string.Join('&', pairs.Select(pair => $"{Web.Escape(pair.Key)}={Web.Escape(pair.Value)}"));
            Send(query);
            Log.Info("WebTracking" + query);
        }
        catch (Exception error)
        {
            Log.Warning($"The {logtype} report was skipped: {error.Message}");
        }
    }

    private static Dictionary<string, string> PlayerContext() => new()
    {
        ["regtime"] = SaveStore.Load("S_regtime", "0"),
        ["basetime"] = GetTimeStamp(),
        ["userid"] = Analytics.DeviceId,
        ["coin"] = $"{Saver.getMat(materKind.coin).count}",
        ["gem"] = $"{Saver.getMat(materKind.gem).count}",
        ["maxlevel"] = $"{GameHelper.Level}",
        ["battlenum"] = $"{SaveStore.Load("S_battlenum", 0)}",
        ["adnum"] = $"{RewardVideo.WatchedCount}",
        ["versioncode"] = Machine.AppVersion,
        ["phonemodel"] = Machine.Model,
        ["systemversion"] = Machine.OperatingSystem,
    };

    private static long WholeSeconds(TimeSpan span) => (long)Math.Round(span.TotalSeconds);
}
