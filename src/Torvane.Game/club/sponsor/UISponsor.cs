/*
 * OnStarted works out one reward, which is both shown and paid. The advert's callback, Receive,
 * pays it and then closes through Btn_Close, as the close button does. Closing sends
 * UISponsorClose, on which Sponsors walks back to his start whatever the state.
 */
namespace Torvane;

/// <summary>The sponsor's offer: five minutes of the club's income for an advert.</summary>
public class UISponsor : UIBase
{
    private const string AdvertPlacement = "10017";

    public AdControler adBtn = null!;
    public Button closeBtn = null!;
    public Text rewardNum = null!;

    private SponsoredState s_state;
    private reduceArg[] reduceArgs = [];

    public void Btn_Close()
    {
        if (IsOpen)
        {
            GEM.instance.OnEvent(GameEventEnum.UISponsorClose, s_state);
            Sfx.Cancel();
            Close();
        }
    }

    protected override void OnShow(object[] args) => s_state = SponsoredState.NotReceived;

    protected override void OnStarted()
    {
        reduceArgs = Saver.CalSponsorReward();
        rewardNum.Value = "+" + ClubTexts.Amount(reduceArgs);
        closeBtn.Clicked.Set(Btn_Close);
        adBtn.transformAdCallback(Receive, null, () => IsOpen, AdvertPlacement);
        adBtn.AdExposure();
    }

    private void Receive()
    {
        Saver.reduce(reduceArgs, true);
        // Must precede Btn_Close, which sends s_state with its event; set later, listeners would
        // get NotReceived.
        s_state = SponsoredState.Received;
        Btn_Close();
        itemTips.ShowCoins(reduceArgs[0]);
    }
}
