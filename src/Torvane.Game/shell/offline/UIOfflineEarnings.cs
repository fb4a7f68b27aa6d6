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

    /// <summary>How the amount comes about: the minutes of one cycle and the most minutes that count.</summary>
    public Text earningsRuleText = null!;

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
        // An offer that another replaces is paid, as one still open at a quit is.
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
        ShowRule(m_data.EarningsTime);
        closeBtn.Clicked.Set(() => earningsAndClose(isDouble: false));
        var advert = adBtn.Node.Require<AdControler>();
        advert.transformAdCallback(() => earningsAndClose(isDouble: true), null, () => m_data is not null, AdvertPlacement);
        advert.AdExposure();
    }

    protected override void OnQuit() => Pay(isDouble: false);

    /// <summary>Closed without either button, which only the game's own code does: the offer is given up, and not made again.</summary>
    protected override void OnHide()
    {
        if (m_data is not null)
        {
            OfflineEarnings.Settled(m_data);
            m_data = null;
        }
    }

    private static string Amount(reduceArg reward) => $"+{Math.Abs(reward.count)}";

    private void ShowRule(int minutes)
    {
        var rules = OfflineEarnings.Instance;
        earningsRuleText.Node.SetActive(rules.IsAlive());
        if (rules.IsAlive())
        {
            var cap = rules.maxEarningTime;
            var rule = $"每离线 {rules.earningsInterval} 分钟得 1 分钟的收入，最多计入 {cap} 分钟";
            earningsRuleText.Value = minutes >= cap ? $"<color=#FFC83D>已达上限</color> · {rule}" : rule;
        }
    }

    private reduceArg? Pay(bool isDouble)
    {
        if (m_data?.ReduceArgs is not [var reward])
        {
            return null;
        }

        // The reward and the leave time that no longer owes it go into one commit, so that a kill at any frame pays it once or not yet.
        OfflineEarnings.Settled(m_data);
        m_data = null;
        reward.count *= isDouble ? 2 : 1;
        Saver.reduce([reward], true);
        return reward;
    }
}
