/*
 * Turns a provider's callbacks into the state that RewardVideo works from. The load listener marks
 * an advert ready; the show listener clears that mark, keeps the verdict and ends the show. A
 * verdict has to come before OnClosed, because Close pays the callback only while IsWatchOver is
 * set. The callbacks for clicks, skips, completion and fill failures only log.
 */
namespace Torvane;

public sealed partial class RewardVideo
{
    private sealed class RewardVideoAdListener : IAdvertLoadListener
    {
        public void OnLoaded() => Note("OnRewardVideoAdLoad");

        public void OnCached()
        {
            Note("OnRewardVideoCached");
            // Set here and not in OnLoaded, so ShowExpressRewardAd shows nothing until the advert
            // is cached.
            rewardVideoAdLoadSuccess = true;
        }

        public void OnLoadError(int code, string message) =>
            Log.Error($"{LogPrefix}OnRewardVideoAdLoadError-- code : {code}--message : {message}");
    }

    private sealed class RewardAdInteractionListener(RewardVideo rewardVideo) : IAdvertShowListener
    {
        public void OnShown()
        {
            Note("expressRewardAd show");
            // A shown advert is spent, so the next request has to load another.
            rewardVideoAdLoadSuccess = false;
            var shown = rewardVideo.Provider.Shown;
            Note($"Best RewardVideoAd adnType:{shown.Network}, ecpm:{shown.Ecpm},  ritID:{shown.NetworkUnitId}");
        }

        public void OnClicked() => Note("expressRewardAd bar click");

        public void OnRewardVerified(bool verdict)
        {
            Note($"verify:{verdict}");
            // Only recorded here; payment waits for Close, and a false verdict leaves it unpaid.
            rewardVideo.IsWatchOver = verdict;
        }

        public void OnRewardVerifyFailed() => Note("OnRewardVerifyFail");

        public void OnSkipped() => Note("expressrewardAd OnSkippedVideo for Android");

        public void OnCompleted() => Note("expressRewardAd complete");

        public void OnPlayError(int code, string message)
        {
            Log.Error($" < Engine Log > ...play error code:{code},errMsg:{message}");
            // Nothing is paid on this path: EndShow clears IsShowing, which would otherwise block
            // later requests, and restarts the background music.
            rewardVideo.EndShow();
        }

        public void OnShowFailed(int code, string message)
        {
            Note($"OnAdShowFailed Errcode:{code}, errMsg:{message}");
            rewardVideo.EndShow();
        }

        public void OnRenderFailed(int code, string message)
        {
            Log.Info($"code : {code}--message = {message}");
            rewardVideo.EndShow();
        }

        public void OnFillFailed(string info) => Note("fillFailMessageInfo:" + info);

        public void OnClosed()
        {
            Note("expressRewardAd close");
            rewardVideo.Close();
        }
    }
}
