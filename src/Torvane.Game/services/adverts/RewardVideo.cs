using Torvane.WebTrackingSpace;

namespace Torvane;

/// <summary>The one gateway to rewarded adverts: it loads and shows one, and pays whoever asked once it is watched and closed.</summary>
public sealed partial class RewardVideo : BaseMonoInstance<RewardVideo>
{
    private const string WatchedCountKey = "S_AdTotalTimes";
    private const string LogPrefix = "<Engine Log>...";

    /// <summary>An advert is loaded and ready to show.</summary>
    public static bool rewardVideoAdLoadSuccess;

    private Action? callback;
    private bool IsWatchOver;
    private IAdvertProvider? mAdManager;

    /// <summary>Adverts watched to a confirmed reward over the life of the install.</summary>
    public static int WatchedCount => SaveStore.Load(WatchedCountKey, 0);

    public bool IsShowing { get; private set; }

    /// <summary>The local provider, unless another was set.</summary>
    public IAdvertProvider Provider
    {
        get => mAdManager ??= new LocalAdvertProvider();
        set => mAdManager = value;
    }

    public bool CheckIsReady() => rewardVideoAdLoadSuccess;

    /// <summary>With no advert loaded this only starts a load, and <paramref name="CallBack"/> never runs.</summary>
    public void ShowExpressRewardAd(Action CallBack, string adUniqueCode)
    {
        // A second request would forfeit the reward of the advert on screen.
        if (IsShowing)
        {
            return;
        }

        IsWatchOver = false;
        if (!rewardVideoAdLoadSuccess)
        {
            Note("请先加载广告或等广告加载完成");
            LoadExpressRewardAdV();
            return;
        }

        IsShowing = true;
        callback = CallBack;
        soundController.Instance?.StopBg();
        Provider.Show(new RewardAdInteractionListener(this));
        WebTracking.adlogHandle(adUniqueCode, "show");
    }

    public void LoadExpressRewardAdV()
    {
        Note("Load ExpressReward Vertical");
        LoadRewardAd(Settings.Current.AdvertUnitCode, getExpress: true);
    }

    public void LoadRewardAd(string unitID, bool getExpress)
    {
        // The reward named here is only for the provider's books; the player's is whatever the callback grants.
        var request = new AdvertRequest(
            unitID, Screen.Width, Screen.Height, RewardName: "金币", RewardAmount: 3,
            UserId: "user123", MediaExtra: "media_extra", getExpress, Provider.VideoOption);
        Provider.Load(request, new RewardVideoAdListener());
    }

    private static void Note(string text) => Log.Info(LogPrefix + text);

    private void Close()
    {
        rewardVideoAdLoadSuccess = false;
        if (IsWatchOver)
        {
            IsWatchOver = false;
            SaveStore.Save(WatchedCountKey, WatchedCount + 1);
            Log.Guard(callback);
        }

        EndShow();
    }

    private void EndShow()
    {
        if (IsShowing)
        {
            IsShowing = false;
            soundController.Instance?.playBg();
        }
    }
}
