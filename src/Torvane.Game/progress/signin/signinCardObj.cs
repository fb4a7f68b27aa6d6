namespace Torvane;

/// <summary>The card of one sign-in day.</summary>
public sealed class signinCardObj : Component
{
    public Text dayDestxt = null!;
    public Image iconImg = null!;
    public Text receiveTxt = null!;

    /// <summary>The tick of a received day.</summary>
    public Image confirmGetImg = null!;
    public Animator animator = null!;

    /// <summary>The light behind a received day's goods.</summary>
    public Image signinBg = null!;
    public Image selectImg = null!;

    /// <summary>Dims the days before the signed one.</summary>
    public Image maskImg = null!;

    /// <summary>The whole card: a day still to come says when it can be had.</summary>
    public Button cardBtn = null!;

    /// <summary>The card, while it plays its receiving animation.</summary>
    private signinDataArgs? signDataArgs;

    public void Init(signinDataArgs card)
    {
        var (isReceived, isStartAni) = (card.signState == signinCardState.hasReceive, card.signState == signinCardState.receiving);
        signDataArgs = isStartAni ? card : null;
        animator.Stop();
        animator.Enabled = isStartAni;
        UIHelper.SetSprite(iconImg, card.goodsImg);
        dayDestxt.Value = card.date;
        receiveTxt.Value = isReceived ? "已领取" : card.goodsDes;
        confirmGetImg.Node.SetActive(isReceived);
        signinBg.Node.SetActive(isReceived);
        selectImg.Node.SetActive(card.id == Saver.signCount);
        maskImg.Node.SetActive(isReceived && card.id != Saver.signCount);
        cardBtn.Clicked.Set(() => itemTips.Show(WhenToCome(card)));
    }

    /// <summary>What a tap on the card says: a day still to come counts the sign-ins left until it.</summary>
    public static string WhenToCome(signinDataArgs card) => card.signState == signinCardState.unReceive
        ? $"再签到{card.id - Saver.signCount}天即可领取"
        : "已领取";

    protected override void OnFrame()
    {
        if (signDataArgs != null && animator.Progress >= 1)
        {
            Init(signDataArgs with { signState = signinCardState.hasReceive });
        }
    }
}
