namespace Torvane;

/// <summary>Notes when the player leaves, and on the return offers what the seats have earned meanwhile. It needs a root node of its own.</summary>
public class OfflineEarnings : Singleton<OfflineEarnings>
{
    private const string LeaveTimeKey = "LocalKeyLastTimeQuitGameTime";
    private const int EarliestLeaveTime = 1111111111;
    private const int Minute = 60;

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
    private bool isPaused;

    public static void OfflineSaveTime() => SaveStore.Save(LeaveTimeKey, LocalTime.Now);

    public void CalTime()
    {
        var leftAt = SaveStore.Load(LeaveTimeKey, 0);
        _intervalTime = leftAt < EarliestLeaveTime ? 0 : LocalTime.Now - leftAt;
        _earningsTime = Math.Min(_intervalTime - (delayTime * Minute), maxEarningTime * Minute);
        _earningCycle = earningsInterval > 0 ? _earningsTime / (earningsInterval * Minute) : 0;
        _hasEarnings = _earningCycle > 0;
        if (_hasEarnings)
        {
            CalOutEarnings();
        }
    }

    /// <summary>Each cycle pays one minute's income.</summary>
    public void CalOutEarnings()
    {
        var income = Saver.CalOfflineReward(true);
        if (income == 0)
        {
            MyDebug.LogError("离线奖励为0");
        }

        _reduceArgs = [new reduceArg { kind = "Mat", id = (int)LocalMaterial.coin, count = (int)(income * _earningCycle) }];
    }

    public void ShowUIOfflineEarnings()
    {
        if (_hasEarnings)
        {
            _hasEarnings = false;
            StartRoutine(Offer(new OfflineEarningsData(_reduceArgs, _earningsTime / Minute)));
        }

        SaveStore.Save(LeaveTimeKey, 0);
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

    protected override void OnPaused()
    {
        isPaused = true;
        OfflineSaveTime();
    }

    protected override void OnResumed()
    {
        isPaused = false;
        CalTime();
        ShowUIOfflineEarnings();
    }

    protected override void OnQuit()
    {
        if (!isPaused)
        {
            OfflineSaveTime();
        }
    }

    private static System.Collections.IEnumerator Offer(OfflineEarningsData earnings)
    {
        // A pop-up opened during a scene change would be lost with the loading scene.
        while (Scenes.Named(SceneNames.Loading) is not null)
        {
            yield return Wait.NextFrame;
        }

        UIManager.GetInstance().ShowUIForms(ConfigName.UIOfflineEarnings, null, earnings);
    }
}
