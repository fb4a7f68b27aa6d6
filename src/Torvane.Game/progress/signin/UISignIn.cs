/*
 * Applies a sign-in taken by the sign-in button, then presents what is owed and draws the week's
 * cards. OnShow advances the day first, because the award and the card states both depend on it.
 * The hero day goes to a separate reveal panel, and other days open the box overlay. The card
 * lists fill later, once their prefabs have loaded.
 */
namespace Torvane;

/// <summary>The sign-in week: a card for each day but the last, the last day's goods, and the paying of the signed day.</summary>
public sealed partial class UISignIn : UIBase
{
    private const float CloseDelay = 1;

    public ScrollView sixDayScrollRect = null!;
    public ScrollView sevenDaySRect = null!;
    public AssetRef signInCardItem = null!;
    public AssetRef sevenSignInCardItem = null!;
    public Button closeBtn = null!;
    public Vector2 scrollOffset = new(10, 10);
    public Vector2 sevenScrollOffset = new(20, -30);

    /// <summary>What a card plays as its day is signed; the award follows half-way through.</summary>
    public Clip signInCardAniClip = null!;

    private ScrollLoopController? scrollCtrl;
    private ScrollLoopController? sevenScrollCtrl;

    /// <summary>
    /// Logs an error and returns null for an unknown id; SignInWeek.GoodsOf drops such nulls from
    /// the day's goods.
    /// </summary>
    public static shopDesInfo? GetShopDesInfo(int id)
    {
        var goods = Tables.Find<shopDesInfo>(id);
        if (goods == null)
        {
            Log.Error("没有得到商品的描述信息,请检查商品描述表shopDesInfo.csv");
        }

        return goods;
    }

    protected override void OnShow(object[] args)
    {
        // Cancels an award or a button unlock still pending from an earlier showing.
        this.KillTweens();
        WhileShown.Listen<object?>(GameEventEnum.SignInSureClickEnd, OnBoxOpened);
        awardBtn.Clicked.Set(OnSignInSureClick);
        closeBtn.OnCancel(Close);
        closeBtn.Interactable = false;
        Tween.After(CloseDelay, () => closeBtn.Interactable = true, this);
        if (signTip.isSign)
        {
            // Cleared at once so that one press advances the week only once, however often the
            // panel is opened.
            signTip.isSign = false;
            GEM.instance.OnEvent(GameEventEnum.SignTip, false);
            SignInWeek.Advance();
        }

        receivePanel.SetActive(false);
        // This also holds without a new sign-in, when the panel was closed before all the day's
        // boxes were opened.
        if (SignInWeek.Owed != null)
        {
            Tween.After(signInCardAniClip.Length / 2, Saver.signCount == SignInWeek.HeroDay ? RevealHero : InitSpinAni, this);
        }

        InitScrollRect();
    }

    private static void RevealHero()
    {
        // The goods is paid here, while the arguments are built, so the reveal panel only displays
        // the hero. The day's content must therefore include one.
        UIManager.GetInstance().ShowUIForms(ConfigName.UISecondAward, null, SignInWeek.PayNext()!);
        GEM.instance.OnEvent(GameEventEnum.CollectRed);
    }

    private static signinDataArgs CardOf(signInfo row, int day)
    {
        // The card shows only the first goods of its day, so a day needs at least one valid goods.
        var goods = SignInWeek.GoodsOf(day)[0];
        return new signinDataArgs(day, row.date, SignInWeek.TakeCardState(day), goods.goodsName, goods.goodsImg, goods.goodsDes);
    }

    private async void InitScrollRect()
    {
        var days = SignInWeek.Days;
        // Built into a list before the awaits, since TakeCardState also records the day as shown
        // and must run once per card.
        var cards = days.SkipLast(1).Select((row, index) => CardOf(row, index + 1)).ToList();
        // Taken once and shared by the last day's goods; asked for each goods, it would return
        // receiving for the first and hasReceive for the rest.
        var lastState = SignInWeek.TakeCardState(days.Count);
        var lastGoods = SignInWeek.GoodsOf(days.Count)
            .Select(goods => new sevenDataArgs(goods.id, lastState, goods.goodsName, goods.goodsImg, goods.goodsDes));
        scrollCtrl = await Tools.setScrollAsync(scrollCtrl, sixDayScrollRect, signInCardItem, scrollOffset);
        sevenScrollCtrl = await Tools.setScrollAsync(sevenScrollCtrl, sevenDaySRect, sevenSignInCardItem, sevenScrollOffset);
        if (this.IsAlive())
        {
            scrollCtrl.Show(cards);
            sevenScrollCtrl.Show(lastGoods);
        }
    }
}
