using Torvane.WebTrackingSpace;

namespace Torvane;

/// <summary>A button that pays its reward for a watched advert, or at once for a free-advert ticket.</summary>
public sealed class AdControler : Component
{
    public Button adButton = null!;

    /// <summary>Says on the button that a free-advert ticket will pay for it, with <see cref="ticketCount"/> of those held.</summary>
    public Node? ticketTag;
    public Text? ticketCount;

    private Action? callBack;
    private Action? beforeAction;
    private Func<bool>? canDoAction;
    private int adPlayTimes;

    /// <summary>The click handler, kept to tell whether the button still answers with it.</summary>
    private Action? ownClick;

    /// <summary>The placement code of the current binding.</summary>
    public string adUniqueCode { get; private set; } = "";

    /// <summary><paramref name="beforeAction"/> runs on every click; <paramref name="canDoAction"/> can then veto it.</summary>
    public void transformAdCallback(Action adCallBack, Action? beforeAction, Func<bool>? canDoAction, string adUniqueCode)
    {
        this.canDoAction = canDoAction;
        transformAdCallback(adCallBack, beforeAction, adUniqueCode);
    }

    /// <summary>Keeps the veto of an earlier binding.</summary>
    public void transformAdCallback(Action adCallBack, Action? beforeAction, string adUniqueCode)
    {
        this.beforeAction = beforeAction;
        transformAdCallback(adCallBack, adUniqueCode);
    }

    /// <summary>Keeps the veto and the before-action of an earlier binding.</summary>
    public void transformAdCallback(Action adCallBack, string adUniqueCode)
    {
        callBack = adCallBack;
        this.adUniqueCode = adUniqueCode;
        adButton.Clicked.Set(buttonAdCallback);
    }

    /// <summary>Reports that the button is on show.</summary>
    public void AdExposure()
    {
        if (adButton.Node.ActiveSelf)
        {
            WebTracking.adlogHandle(adUniqueCode, "exposure");
        }
    }

    protected override void OnCreated() => ownClick = buttonAdCallback;

    protected override void OnEnabled() => ShowTickets();

    // Screens clear, share and lock their advert buttons in many ways, so the tag looks at the button itself after every frame.
    protected override void OnLateFrame() => ShowTickets();

    public void buttonAdCallback()
    {
        WebTracking.adlogHandle(adUniqueCode, "click");
        beforeAction?.Invoke();
        if (canDoAction?.Invoke() == false)
        {
            return;
        }

        // Taken now: the screen may bind the button anew while the advert shows, or inside the reward itself.
        var (reward, code) = (callBack, adUniqueCode);
        adPlayTimes = SaveStore.Load(code, 0);
        var tickets = Saver.getMat(materKind.freeAdTimes).count;
        Log.Info($" Saver.getMat(materKind.freeAdTimes).count:{tickets}");
        Log.Info($"adUniqueCode:{code}&adPlayTimes{adPlayTimes}&freeAdTimes{tickets}{(tickets > 0 ? "&免播放" : "&播放广告")}");
        if (tickets > 0)
        {
            Pay(reward, code);
            Saver.reduce([Saver.MaterialItem((int)LocalMaterial.freeAdTimes, 1)], true);
        }
        else
        {
            RewardVideo.Instance.ShowExpressRewardAd(() => PayForAdvert(reward, code), code);
        }
    }

    /// <summary>
    /// Shows the ticket tag while a tap would spend a ticket: one is held, the button answers with this component, it is not
    /// greyed as refusing (as a locked button is), and nothing lies over it where a finger would tap, such as the cover of a
    /// locked page.
    /// </summary>
    private void ShowTickets()
    {
        if (ticketTag is null)
        {
            return;
        }

        var tickets = Saver.GetLoaclmaterial(LocalMaterial.freeAdTimes);
        ticketTag.SetActive(tickets > 0 && ownClick is not null && adButton.Clicked.Holds(ownClick) && adButton.Interactable
            && !IsGreyed() && Pointer.Reaches(adButton.Node));
        var text = $"免广告券×{tickets}";
        if (ticketCount is not null && ticketCount.Value != text)
        {
            ticketCount.Value = text;
        }
    }

    /// <summary>Screens grey a button that refuses, by a group over it or by the button's own face.</summary>
    private bool IsGreyed() => CanvasGroup.Greys(adButton.Node) || adButton.Node.Get<Image>()?.Material?.IsGrey == true;

    private void PayForAdvert(Action? reward, string code)
    {
        Pay(reward, code);
        WebTracking.adlogHandle(code, "reward");
        Analytics.Event("__finish_payment", ("userid", "userid-engineGA"), ("orderid", code), ("item", "播放广告"), ("amount", "1"));
    }

    private void Pay(Action? reward, string code)
    {
        reward?.Invoke();
        SaveStore.Save(code, ++adPlayTimes);
    }
}
