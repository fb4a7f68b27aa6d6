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

    /// <summary>From a pause until the return has been counted; the leave time stays that of the pause.</summary>
    private bool isAway;
    private bool hasResumed;

    /// <summary>Notes the leave time, and the latest time seen with it, which a clock set back meanwhile cannot undercut.</summary>
    public static void OfflineSaveTime()
    {
        SaveStore.Save(LocalKey.LastTimeQuitGameTime, LocalTime.Now);
        GameClock.Save();
    }

    public void CalTime()
    {
        // The clock is read first: a jump that it takes as right moves the leave time with it, so that the time away counts from the
        // latest time seen, plus the seconds played since, and play on a clock set far back is no time away when the clock returns.
        var now = LocalTime.Now;
        var leftAt = SaveStore.Load(LocalKey.LastTimeQuitGameTime, 0);
        _intervalTime = leftAt < EarliestLeaveTime ? 0 : Math.Max(0, now - leftAt);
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

    public void ShowUIOfflineEarnings()
    {
        if (_hasEarnings)
        {
            _hasEarnings = false;
            StartRoutine(Offer(new OfflineEarningsData(_reduceArgs, _earningsTime / Seconds.PerMinute)));
        }

        SaveStore.Save(LocalKey.LastTimeQuitGameTime, 0);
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

    // The clock learns how long the pause was only with the next frame.
    protected override void OnFrame()
    {
        if (hasResumed)
        {
            (hasResumed, isAway) = (false, false);
            CalTime();
            ShowUIOfflineEarnings();
        }
    }

    private void Leave()
    {
        if (!isAway)
        {
            OfflineSaveTime();
        }

        (hasResumed, isAway) = (false, true);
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
