/*
 * Drives the rewarded advert from a button tap to its payment, through the local provider or one
 * that fails on purpose. The constructor puts an advert button into a running game, removes free
 * tickets and waits for an advert to be ready, so a test can tap at once. Payments are counted in
 * paid, while SaveStore and RewardVideo hold the counts that the game keeps itself. Music serves
 * as the sign of whether an advert has taken over or given back the screen.
 */
namespace Torvane.Tests.ServiceTests;

public sealed class AdvertTests : IDisposable
{
    private const string Code = "10012";

    private readonly Driver game = Driver.Start(Saves.NewClub);
    private readonly AdControler button;
    private int paid;

    public AdvertTests()
    {
        var node = Node.Create("Advert", Canvas.Create("Test", 10).Instantiate());
        node.Size = new Vector2(200);
        node.Add(new Image { RaycastTarget = true });
        button = node.Add(new AdControler { adButton = node.Add<Button>() });
        button.transformAdCallback(() => paid++, Code);
        // With a ticket left, a tap would pay without showing an advert.
        Data.i.freeAdTimes = 0;
        game.WaitUntil(RewardVideo.Instance.CheckIsReady);
    }

    private static bool MusicPlays => Audio.Silent.Playing.Contains(SoundType.music_TCBGM);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWatchedAdvertCoversTheGameAndPaysOnceDespiteASecondRequest()
    {
        Assert.True(MusicPlays);
        game.Tap(button);
        // Three conditions in one: the music is silent, the start button is covered, and the main
        // loop still runs.
        Assert.False(MusicPlays || game.CanTap("Btn_Start") || MainLoop.IsPaused);

        game.Wait(4, step: 0.1);
        // Asks again while the first advert is showing. Had this callback been kept, paid would
        // end at 100 or 101 instead of 1.
        RewardVideo.Instance.ShowExpressRewardAd(() => paid += 100, Code);
        Assert.Equal(0, paid);
        game.Wait(1, step: 0.1);

        Assert.Equal((1, 1, 1), (paid, SaveStore.Load(Code, 0), RewardVideo.WatchedCount));
        Assert.True(MusicPlays && game.CanTap("Btn_Start"));
        Assert.Contains(
            $"__finish_payment\tuserid=userid-engineGA\torderid={Code}\titem=播放广告\tamount=1", File.ReadAllText(Analytics.FilePath));
    }

    [Fact]
    public void TheLocalProviderReportsAnAdvertCachedInALaterFrame()
    {
        RewardVideo.rewardVideoAdLoadSuccess = false;
        RewardVideo.Instance.LoadExpressRewardAdV();
        Assert.False(RewardVideo.Instance.CheckIsReady());
        // The cached report needs a frame to come through, so readiness can't be expected straight
        // after the load call.
        game.Frames(1);
        Assert.True(RewardVideo.Instance.CheckIsReady());
    }

    [Fact]
    public void ASkippedAdvertPaysNothingEvenAfterTimeSpentMinimised()
    {
        game.Tap(button);
        // Longer than the advert lasts, so time spent minimised would complete it if it counted as
        // watching.
        game.Suspend(TimeSpan.FromSeconds(20));
        game.Tap("跳过");

        Assert.Equal((0, 0, 0), (paid, SaveStore.Load(Code, 0), RewardVideo.WatchedCount));
        Assert.True(MusicPlays);
    }

    [Fact]
    public void ATicketPaysAtOnceUnlessTheScreenVetoesAndAlsoForACodeWithoutARow()
    {
        Data.i.freeAdTimes = 1;
        var (allowed, clicks) = (false, 0);
        button.transformAdCallback(() => { }, () => clicks++, () => allowed, Code);
        // Replaces the reward and the code but leaves the click handler and the veto from the call
        // above in force, as the next assertions show.
        button.transformAdCallback(() => paid++, "99999");

        game.Tap(button);
        // A vetoed tap still counts as a click, but it neither pays nor uses up the ticket.
        Assert.Equal((1, 0, 1), (clicks, paid, Data.i.freeAdTimes));

        allowed = true;
        game.Tap(button);
        // Payment by ticket is counted under its code, though no advert was watched.
        Assert.Equal((1, 0, 1, 0), (paid, Data.i.freeAdTimes, SaveStore.Load("99999", 0), RewardVideo.WatchedCount));

        game.Tap(button);
        Assert.True(game.Sees("跳过"));
    }

    [Theory]
    [InlineData("show", 0)]
    [InlineData("render", 0)]
    [InlineData("play", 1)]
    [InlineData("verify", 0)]
    public void AFailedShowBringsTheMusicBackAndDoesNotBlockTheNextAdvert(string stage, int errors)
    {
        RewardVideo.Instance.Provider = new FailingProvider(stage);
        Assert.Equal(errors, game.TakeErrors(() => game.Tap(button)).Count);
        Assert.True(MusicPlays);

        RewardVideo.Instance.Provider = new LocalAdvertProvider();
        game.WaitUntil(RewardVideo.Instance.CheckIsReady);
        game.Tap(button);
        game.Wait(AdvertCard.Seconds, step: 0.1);
        // Exactly 1 means that the failed show paid nothing and the following one paid normally.
        Assert.Equal(1, paid);
    }

    private sealed class FailingProvider(string stage) : IAdvertProvider
    {
        public AdvertVideoOption VideoOption => new(IsMuted: true);

        public AdvertDetails Shown => new("", "", "");

        /// <summary>
        /// Reports the advert as cached inside the call, without the frame that the local provider
        /// takes.
        /// </summary>
        public void Load(AdvertRequest request, IAdvertLoadListener listener) => listener.OnCached();

        public void Show(IAdvertShowListener listener)
        {
            // A stage other than the three named ones gets two calls in a row: verification fails,
            // then the advert closes.
            Action fail = stage switch
            {
                "show" => () => listener.OnShowFailed(1, "no fill"),
                "render" => () => listener.OnRenderFailed(2, "no picture"),
                "play" => () => listener.OnPlayError(3, "cut off"),
                _ => (Action)listener.OnRewardVerifyFailed + listener.OnClosed,
            };
            fail();
        }
    }
}
