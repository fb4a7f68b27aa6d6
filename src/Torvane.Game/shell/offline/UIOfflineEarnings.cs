namespace Torvane;

/// <summary>The pop-up that pays the offline earnings: once, or twice for an advert.</summary>
public class UIOfflineEarnings : UIBase
{
    private const string AdvertPlacement = "10018";

    /// <summary>Carries an <see cref="AdControler"/>.</summary>
    public Button adBtn = null!;
    public Button closeBtn = null!;

    /// <summary>Authored as a format, whose placeholder takes the minutes.</summary>
    public Text earningsTimeText = null!;
    public Text earningsNumText = null!;

    /// <summary>Null once it has been paid.</summary>
    private OfflineEarningsData? m_data;
    private string? timeFormat;

    public void earningsAndClose(bool isDouble)
    {
        if (Pay(isDouble) is { } reward)
        {
            Sfx.Cancel();
            Close();
            itemTips.ShowCoins(reward);
        }
    }

    protected override void OnShow(object[] args)
    {
        // The leave time is already cleared, so an offer that is replaced, or open at a quit, would otherwise be lost.
        Pay(isDouble: false);
        m_data = args.OfType<OfflineEarningsData>().LastOrDefault();
        if (m_data is null)
        {
            Log.Error("参数异常");
            closeBtn.OnCancel(Close);
            return;
        }

        earningsTimeText.Value = string.Format(timeFormat ??= earningsTimeText.Value, m_data.EarningsTime);
        earningsNumText.Value = Amount(m_data.ReduceArgs[0]);
        closeBtn.Clicked.Set(() => earningsAndClose(isDouble: false));
        var advert = adBtn.Node.Require<AdControler>();
        advert.transformAdCallback(() => earningsAndClose(isDouble: true), null, () => m_data is not null, AdvertPlacement);
        advert.AdExposure();
    }

    protected override void OnQuit() => Pay(isDouble: false);

    private static string Amount(reduceArg reward) => $"+{Math.Abs(reward.count)}";

    private reduceArg? Pay(bool isDouble)
    {
        if (m_data?.ReduceArgs is not [var reward])
        {
            return null;
        }

        m_data = null;
        reward.count *= isDouble ? 2 : 1;
        Saver.reduce([reward], true);
        return reward;
    }
}
