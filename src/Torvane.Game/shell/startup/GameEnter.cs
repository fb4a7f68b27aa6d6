/*
 * Requests its tables on creation, then on start loads the sound table, records a first start,
 * brings up crash reports and analytics, and stamps the registration time. From then on the frame
 * callback drives two separate timers. One spaces out advert requests while none is ready; the
 * other paces the tester reward and the training scan.
 */
using Torvane.WebTrackingSpace;

namespace Torvane;

/// <summary>Starts the list-form tables and the reporting services, then keeps an advert loaded and runs the two-second checks.</summary>
public partial class GameEnter : Component
{
    private const float CheckSeconds = 2;
    private const string FirstStartKey = "isFirst";
    private const string RegistrationKey = "S_regtime";
    private const string NotRegistered = "0";
    private const int AnonymousProfile = 0;

    /// <summary>Game time since the last two-second step.</summary>
    private float tempTime;

    /// <summary>Game time since an advert was last asked for.</summary>
    private float tempTime1;

    /// <summary>
    /// An unset or empty club name is never a match, whatever the setting holds.
    /// </summary>
    internal static bool IsTester => ClubName.Stored is { Length: > 0 } name && name == Settings.Current.TesterAccessCode;

    /// <summary>Sends one log entry to the log service.</summary>
    public static void HandleLog(string logString, string stackTrace, LogLevel type) => SendData(
        $"Level={Web.Escape($"{type}")}&Message={Web.Escape(logString)}"
        + $"&Stack_Trace={Web.Escape(stackTrace)}&Device_Model={Web.Escape(Machine.Model)}");

    /// <summary>
    /// Requested here rather than in OnStarted, so that it comes before the first frame's checks,
    /// which read TheMainNumerical.
    /// </summary>
    protected override void OnCreated() => dataInstance();

    protected override void OnStarted()
    {
        SoundManager.Instance.CachedCsvFile();
        NoteFirstStart();
        StartCrashReports();
        StartAnalytics();
        StampRegistration();
    }

    protected override void OnFrame()
    {
        PreloadAdvert();
        tempTime1 += Time.Delta;
        tempTime += Time.Delta;
        if (tempTime >= CheckSeconds)
        {
            // Reset to zero rather than reduced by the interval, so a long frame of 5 seconds
            // brings one check, not two.
            tempTime = 0;
            PayTester();
            ScanTraining();
        }
    }

    private static void SendData(string query) => WebTracking.Send(query);

    private static void dataInstance()
    {
        TheMainNumerical.Instance.CachedCsvFile();
        BroadcastContent.Instance.CachedCsvFile();
        TheLive.Instance.CachedCsvFile();
        CombatNumerical.Instance.CachedCsvFile();
        AiTableConfg.Instance.CachedCsvFile();
        TrainingConfgMag.Instance.CachedCsvFile();
        TeamName.Instance.CachedCsvFile();
        FubenInfo.Instance.CachedCsvFile();
        NewbieGuideConfg.Instance.CachedCsvFile();
    }

    private static void NoteFirstStart()
    {
        var file = UserFileData.GetInstance();
        if (!file.GetBoolForKey(FirstStartKey))
        {
            // Written before the event is sent, so a failure in between loses the event instead of
            // repeating it at the next start.
            file.SetBoolForKey(FirstStartKey, true);
            ClubName.GetOrDefault();
            Analytics.Event("__register", ("userid", "userid-engineGA"));
        }
    }

    private static void StartCrashReports()
    {
        CrashReport.DebugMode = false;
        CrashReport.Start(Settings.Current.CrashReportAppId);
        CrashReport.EnableExceptionCapture();
        CrashReport.Write(LogLevel.Info, "The crash-report service has started.");
    }

    private static void StartAnalytics()
    {
        Log.Info("Analytics is starting.");
        Analytics.Start(Settings.Current.AnalyticsAppId, Settings.Current.AnalyticsChannel);
        Log.Info("Analytics has started.");
        Analytics.SetProfile(Analytics.DeviceId, AnonymousProfile, level: 1, gameServer: "国服");
    }

    private static void StampRegistration()
    {
        // A missing key reads as "0" through the default, so the time is written once and later
        // starts keep the first stamp.
        if (SaveStore.Load(RegistrationKey, NotRegistered) == NotRegistered)
        {
            SaveStore.Save(RegistrationKey, WebTracking.GetTimeStamp());
        }

        Log.Info(RegistrationKey + SaveStore.Load(RegistrationKey, NotRegistered));
    }

    private static void PayTester()
    {
        if (IsTester && TheMainNumerical.Instance.GetBroadcastContentConfg(GameHelper.Level).Reward is { } reward)
        {
            // Reached at every check while the name matches, so the current level's reward is
            // applied again each time; a level without one is skipped.
            Saver.reduce(reward, true);
        }
    }

    private void PreloadAdvert()
    {
        if (!Network.IsReachable)
        {
            return;
        }

        if (RewardVideo.Instance.CheckIsReady())
        {
            // Said on every frame, so only to a developer who has asked for the log.
            MyDebug.Log("广告已准备");
        }
        else if (tempTime1 > CheckSeconds)
        {
            // The timer also runs while the network is down or an advert is ready. After 10
            // seconds offline, the first reachable frame without an advert therefore asks at once,
            // and the next request waits until more than 2 further seconds have passed.
            tempTime1 = 0;
            RewardVideo.Instance.LoadExpressRewardAdV();
            Log.Info("广告未准备");
            if (IsTester)
            {
                Messenger.Broadcast("TipMessAgeEnd", "广告加载中。。。!");
            }
        }
    }
}
