namespace Torvane;

/// <summary>The local provider's advert: it covers the game for a few real seconds and earns the reward unless it is skipped.</summary>
public sealed class AdvertCard : Component
{
    public const string Address = "Advert/AdvertCard";
    public const float Seconds = 5;

    public Button skipBtn = null!;
    public Text countdownTxt = null!;
    public Image progressBar = null!;

    /// <summary>A frame counts for no more than this, so that time spent minimised is not time spent watching.</summary>
    private const float LongestFrame = 1;

    private IAdvertShowListener? listener;
    private float watched;
    private int shownSeconds;

    public void Play(IAdvertShowListener showListener)
    {
        listener = showListener;
        skipBtn.Clicked.Add(() => Finish(earned: false));
        ShowProgress();
        listener.OnShown();
    }

    protected override void OnFrame()
    {
        if (listener is null)
        {
            return;
        }

        watched += Math.Min(Time.RealDelta, LongestFrame);
        ShowProgress();
        if (watched >= Seconds)
        {
            Finish(earned: true);
        }
    }

    private void ShowProgress()
    {
        progressBar.FillAmount = watched / Seconds;
        var left = (int)MathF.Ceiling(Seconds - watched);
        if (left != shownSeconds)
        {
            shownSeconds = left;
            countdownTxt.Value = $"{left} 秒后获得奖励";
        }
    }

    private void Finish(bool earned)
    {
        if (listener is not { } ending)
        {
            return;
        }

        listener = null;
        Node.Destroy();
        if (earned)
        {
            ending.OnCompleted();
            ending.OnRewardVerified(true);
        }
        else
        {
            ending.OnSkipped();
        }

        ending.OnClosed();
    }
}
