namespace Torvane;

/// <summary>The sale of one goods through a button, which the shop's cells and its confirmation dialog share.</summary>
/// <param name="arg">The goods.</param>
/// <param name="buyBtn">The button; its node also carries an <see cref="AdControler"/>.</param>
/// <param name="btnFont">The button's faces.</param>
public sealed class GoodsSale(shopObj1Arg arg, Button buyBtn, buyBtnObj[] btnFont)
{
    public string Remark => arg.desInfo.goodsReMark.Replace("&", $"{Saver.getNextMustNum(arg.goods)}");

    public string Description => IncomeContent is { } income ? $"{Saver.AmountOf(income)}"
        : int.TryParse(arg.desInfo.goodsDes, out var number) && number != 0 ? $"{number}"
        : arg.desInfo.goodsDes;

    public bool IsIncome => IncomeContent is not null;

    private reduceArg Price => arg.desInfo.m_goodsPrice is [var first, ..] ? first : Saver.MaterialItem((int)LocalMaterial.coin, 0);

    /// <summary>The content, when it begins with coins counted in minutes of the club's income.</summary>
    private reduceArg? IncomeContent => arg.desInfo.m_goodsContent is [{ id: Saver.IncomeMinutesId } income, ..] ? income : null;

    /// <summary>Fills an award text: "*" is the first hero's name, and "&amp;" the first amount granted.</summary>
    public static string setGetStr(getBuyResult bought, string str)
    {
        var text = str.Replace("\\n", "\n").Replace("&", $"{Saver.AmountOf(bought.reduce[0])}");
        return bought.result.heroArgs is [var hero, ..] ? text.Replace("*", Tables.Row<heroInfo>(hero.id).heroName) : text;
    }

    /// <summary>Shows the face of a mode, and leaves the button without an action.</summary>
    public buyBtnObj ShowFace(buyMode mode)
    {
        buyBtn.Clicked.Clear();
        buyBtn.Image.Material = mode == buyMode.cd ? Game.Instance.grepMat : null;
        Array.ForEach(btnFont, face => face.Node.SetActive(face.mode == mode));
        return btnFont.Last(face => face.mode == mode);
    }

    /// <summary>
    /// Shows the price or the adverts left, and makes the button buy; a price in gems is asked about first, unless the button is
    /// itself on a confirmation.
    /// </summary>
    public void Offer(string freeText, bool freeKeepsIcon, Action advertSound, bool asksForGems = true)
    {
        if (Saver.IsAdvertGoods(arg.desInfo))
        {
            var plays = ShowFace(buyMode.adMode).text;
            (plays[0].Value, plays[1].Value) = ($"{Price.hasCount - arg.goods.buyCount}", $"{Price.hasCount}");
            buyBtn.Node.Require<AdControler>().transformAdCallback(clickBtn, advertSound, IsOnSale, arg.desInfo.goodsadUniqueCode);
            return;
        }

        var face = ShowFace(buyMode.resMode);
        HeroDisplay.ShowAmount(Price, face.img, face.text[0]);
        face.img.Node.SetActive(Price.count != 0 || freeKeepsIcon);
        if (Price.count == 0)
        {
            face.text[0].Value = freeText;
        }

        buyBtn.OnSelect(asksForGems ? () => UIGemSure.Ask(arg.desInfo.m_goodsPrice, arg.desInfo.goodsName, PayAndBuy) : PayAndBuy);
    }

    /// <summary>Asked before any price is taken or advert played.</summary>
    private bool IsOnSale() => arg.goods.CanBuy() || Saver.Refuse("该商品暂时无法购买");

    private void PayAndBuy()
    {
        if (!IsOnSale())
        {
            return;
        }

        if (Saver.reduce(arg.desInfo.m_goodsPrice, true).isEnough)
        {
            clickBtn();
        }
        else
        {
            itemTips.Show("所需资源不足");
        }
    }

    private void clickBtn()
    {
        var sibling = buyBtn.Node.GetInParents<UIBase>()?.Node.SiblingIndex ?? 0;
        var bought = Saver.shopBuy(arg);
        if (bought.result.isEnough)
        {
            UIManager.GetInstance().CloseUIForms(ConfigName.UIShopSure);
            UIManager.GetInstance().ShowUIForms(ConfigName.UIGetAward, null, RevealOf(bought), sibling);
        }
    }

    private getAwardArg RevealOf(getBuyResult bought)
    {
        cardArg[] cards = [.. (bought.result.heroArgs ?? []).Select((hero, index) => new cardArg { hero = hero, selectHeroIndex = index })];
        return new getAwardArg
        {
            source = getAwardSource.shop,
            spineSkinName = arg.desInfo.spineSkin,
            topFont = arg.desInfo.goodsName,
            getTextStr = setGetStr(bought, arg.desInfo.goodsGetText),
            list = cards.Length > 0 ? [cards, bought.reduce] : [bought.reduce],
        };
    }
}
