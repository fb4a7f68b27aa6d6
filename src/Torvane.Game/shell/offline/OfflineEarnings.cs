using System.Collections;

namespace Torvane;

/// <summary>Notes when the player leaves, and on the return offers what the seats have earned. It needs a root of its own.</summary>
public class OfflineEarnings : Singleton<OfflineEarnings>
{
    private const int EarliestLeaveTime = 1111111111;

    /// <summary>Minutes away that earn nothing.</summary>
    public int delayTime;

    /// <summary>The minutes of one earning cycle.</summary>
    public int earningsInterval = 10;

    /// <summary>The most minutes that earn.</summary>
    public int maxEarningTime = 120;

    private int _intervalTime;
    private int _earningsTime;
    private int _earningCycle;
    private reduceArg[] _reduceArgs = [];
    private bool _hasEarnings;

    /// <summary>From a pause until the return has been counted, when the game left; null while it is played.</summary>
    private static long? leftAt;

    /// <summary>The seconds away that the offers made and not yet taken stand for.</summary>
    private static long unpaid;

    private static bool keepsLeaveTime;
    private bool hasResumed;

    /// <summary>
    /// The saved leave time: the moment from which the time away that nothing has paid yet counts. While the game is away it is when
    /// it left; while it is played it is now, less what the offers on show stand for. Every commit saves it, so that after a crash, a
    /// kill or a power cut the next start counts the time away from the last commit and offers again what was shown and not taken;
    /// and the commit that pays an offer is the one that moves it on, so that each leave pays once.
    /// </summary>
    private static long LeaveTime => (leftAt ?? LocalTime.Now) - unpaid;

    /// <summary>Notes the leave time, with the clock's record in the same commit, from which the next start counts the time away.</summary>
    public static void OfflineSaveTime() => SaveLeaveTime(LeaveTime);

    /// <summary>An offer is paid, or given up: the time away that it stood for is no longer owed. Call it in the frame that pays.</summary>
    public static void Settled(OfflineEarningsData offer)
    {
        unpaid = Math.Max(0, unpaid - offer.AwaySeconds);
        SaveStore.Save(LocalKey.LastTimeQuitGameTime, LeaveTime);
    }

    public void CalTime()
    {
        // Both times are on the game clock, which a jump of the device's clock does not move: the time away is what the clock counted
        // as away, a pause's real seconds or, across a restart, the device's time away as far as its clock can tell it. What an offer
        // still on show stands for is that offer's, which the next one pays when it replaces it.
        var now = LocalTime.Now;
        var from = SaveStore.Load(LocalKey.LastTimeQuitGameTime, 0L);
        _intervalTime = from < EarliestLeaveTime ? 0 : (int)Math.Clamp(now - from - unpaid, 0, int.MaxValue);
        _earningsTime = Math.Min(_intervalTime - (delayTime * Seconds.PerMinute), maxEarningTime * Seconds.PerMinute);
        _earningCycle = earningsInterval > 0 ? _earningsTime / (earningsInterval * Seconds.PerMinute) : 0;
        _hasEarnings = _earningCycle > 0;
        if (_hasEarnings)
        {
            CalOutEarnings();
        }
    }

    /// <summary>Each cycle pays one minute's income.</summary>
    public void CalOutEarnings()
    {
        // A club that has not opened a seat yet has no device records, which is no fault.
        var income = Saver.MyEquipmentInfos.Count > 0 ? Saver.CalOfflineReward(true) : 0;
        if (income == 0)
        {
            MyDebug.LogError("离线奖励为0");
        }

        _reduceArgs = [Saver.MaterialItem((int)LocalMaterial.coin, (int)(income * _earningCycle))];
    }

    /// <summary>Offers what was earned, if anything; either way the time away has been counted, and is owed only by the offer.</summary>
    public void ShowUIOfflineEarnings()
    {
        if (_hasEarnings)
        {
            _hasEarnings = false;
            unpaid += _intervalTime;
            StartRoutine(Offer(new OfflineEarningsData(_reduceArgs, _earningsTime / Seconds.PerMinute) { AwaySeconds = _intervalTime }));
        }

        leftAt = null;
        SaveStore.Save(LocalKey.LastTimeQuitGameTime, LeaveTime);
        if (!keepsLeaveTime)
        {
            keepsLeaveTime = true;
            Storage.Committing += () => SaveStore.Save(LocalKey.LastTimeQuitGameTime, LeaveTime);
        }
    }

    protected override void OnCreated()
    {
        // The club scene brings a new one after every match.
        if (Instance != this)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        CalTime();
    }

    protected override void OnStarted()
    {
        Node.KeepAcrossScenes();
        ShowUIOfflineEarnings();
    }

    protected override void OnPaused() => Leave();

    protected override void OnQuit() => Leave();

    protected override void OnResumed() => hasResumed = true;

    // The clock learns how long the pause was only with the next frame. A frame long after the last, after a stopped process or a
    // machine put to sleep with the game open, is time away just as a pause is.
    protected override void OnFrame()
    {
        if (hasResumed || (leftAt is null && GameClock.FrameWasAway))
        {
            if (leftAt is null)
            {
                leftAt = LocalTime.Now - (long)Time.RealDelta;
                OfflineSaveTime();
            }

            hasResumed = false;
            CalTime();
            ShowUIOfflineEarnings();
        }
    }

    private static void SaveLeaveTime(long leftAt)
    {
        SaveStore.Save(LocalKey.LastTimeQuitGameTime, leftAt);
        GameClock.Save();
    }

    private void Leave()
    {
        if (leftAt is null)
        {
            leftAt = LocalTime.Now;
            OfflineSaveTime();
        }

        hasResumed = false;
    }

    private static IEnumerator Offer(OfflineEarningsData earnings)
    {
        // A pop-up opened during a scene change would be lost with the loading scene.
        while (Scenes.Named(SceneNames.Loading) is not null)
        {
            yield return Wait.NextFrame;
        }

        UIManager.GetInstance().ShowUIForms(ConfigName.UIOfflineEarnings, null, earnings);
    }
}
