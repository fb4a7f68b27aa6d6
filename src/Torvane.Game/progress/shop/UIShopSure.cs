/*
 * Shows one goods with its picture, name and remark, and hands the buying to a GoodsSale built
 * around this panel's own button. Both the close and the cancel button just close the panel.
 */
namespace Torvane;

/// <summary>Asks before one goods is bought. Every purchase closes it.</summary>
public sealed class UIShopSure : UIBase
{
    public Button closeBtn = null!;
    public Text titleText = null!;
    public Image goodsImg = null!;
    public Text goodsReMark = null!;
    public buyBtnObj[] btnFont = [];
    public Button buyBtn = null!;
    public Button cancelBtn = null!;

    protected override void OnShow(object[] args)
    {
        closeBtn.Clicked.Set(Close);
        cancelBtn.Clicked.Set(Close);
        // If several goods are passed the last one counts; with none, the texts and the buy button
        // stay as they were.
        if (args.OfType<shopObj1Arg>().LastOrDefault() is { } arg)
        {
            init(arg);
        }
    }

    private void init(shopObj1Arg arg)
    {
        var sale = new GoodsSale(arg, buyBtn, btnFont);
        titleText.Value = arg.desInfo.goodsName;
        UIHelper.SetSprite(goodsImg, arg.desInfo.goodsImg, isNativeSize: true);
        goodsReMark.Value = sale.Remark;
        sale.Offer("免费", freeKeepsIcon: true, Sfx.Cancel, asksForGems: false);
    }
}
