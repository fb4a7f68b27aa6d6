namespace Torvane;

/// <summary>The pooled cell of one goods: its picture and texts, and a button with its price, its advert or its cooldown.</summary>
public sealed class shopObj1 : OtherItem
{
    public Image goodsImg = null!;
    public Text goodsDes = null!;
    public Text goodsName = null!;

    /// <summary>Stands beside a description that is a bare amount of coins.</summary>
    public Node coinMark = null!;

    /// <summary>Its parent is the tag that it is written on.</summary>
    public Text goodsReMark = null!;
    public Button buyBtn = null!;
    public buyBtnObj[] btnFont = [];

    /// <summary>What the button says once the goods is sold out for today.</summary>
    public string timeEnd = "";

    private shopObj1Arg? shown;
    private timeObjArg? countdown;

    public override void Init(object args)
    {
        var arg = shown = (shopObj1Arg)args;
        var sale = new GoodsSale(arg, buyBtn, btnFont);
        Node.Name = $"Goods{arg.desInfo.id}";

        // It may have moved here while the panel was still growing.
        Node.LocalScale = Vector3.One;
        UIHelper.SetSprite(goodsImg, arg.desInfo.goodsImg, isNativeSize: true);
        goodsDes.Value = sale.Description;
        coinMark.SetActive(sale.IsIncome);
        goodsName.Value = arg.desInfo.goodsName;
        goodsReMark.Value = sale.Remark;
        goodsReMark.Node.Parent!.SetActive(sale.Remark.Length > 0);
        showBtn(sale, arg);
    }

    public override void OnUnspawn()
    {
        if (countdown is not null && TimeThread.Countdowns.Contains(countdown))
        {
            GEM.instance.OnEvent(GameEventEnum.RemoveTimeThread, countdown);
        }

        (shown, countdown) = (null, null);
    }

    // A row that scrolls out of view loses its countdown, and may miss the daily refresh.
    protected override void OnEnabled()
    {
        if (shown is not null)
        {
            Init(shown);
        }
    }

    private void showBtn(GoodsSale sale, shopObj1Arg arg)
    {
        if (arg.goods.CanBuy())
        {
            sale.Offer("免费领取", freeKeepsIcon: false, Sfx.Select);
        }
        else if (arg.goods.cd == goodsArg.Removed)
        {
            ObjectPool.Instance.Unspawn(Node);
        }
        else if (arg.goods.cd == goodsArg.SoldOut)
        {
            sale.ShowFace(buyMode.cd).text[0].Value = timeEnd;
        }
        else
        {
            CountDown(arg, sale.ShowFace(buyMode.cd).text[0]);
        }
    }

    private void CountDown(shopObj1Arg arg, Text label) => GEM.instance.OnEvent(GameEventEnum.TimeThread, countdown = new timeObjArg
    {
        oneIndex = $"{arg.goods.oneIndex}",
        timeType = timeType.normal,
        timeValue = arg.goods.cd,
        text = label,
        sendEvent = GameEventEnum.UIShopBtnClick2,
        sendData = refreshArg.Of(arg.item!),
    });
}
