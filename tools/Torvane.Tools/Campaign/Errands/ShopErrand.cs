namespace Torvane.DevTools;

/// <summary>Takes what the shop gives away, spends energy drinks, and buys the one-time offers once they are easy to afford.</summary>
internal sealed class ShopErrand(Manager manager) : Habit(manager, Every.Visit)
{
    public const string DailyGift = "shop's daily gift";

    /// <summary>An offer may take a half of what the club has.</summary>
    private const int StockPerPrice = 2;

    protected override void Keep()
    {
        var shop = Hands.Enter<UIShop>("Btn_Shop");
        var onSale = Saver.calShopData().SelectMany(position => position.timeArg.goods).Where(goods => goods.CanBuy());
        foreach (var goods in onSale.Select(goods => Tables.Row<shopDesInfo>(goods.infoDesId)).ToList().Where(IsWanted))
        {
            void Buy()
            {
                Hands.TapInList<shopObj1>(shop.scroll, cell => cell.Node.Name == $"Goods{goods.id}", cell => cell.buyBtn);
                Hands.AgreeToGems();
                Hands.Tap("UIGetAward/chestBtn");
                Hands.Tap("UIGetAward/closeBtn");
            }

            // A gift that comes back the next day is the shop's daily activity; one on a cooldown comes many times a day.
            if (goods.m_goodsPrice![0].count == 0 && goods.tomorrow == 1 && goods.chargeTime == 0)
            {
                Manager.Measure(DailyGift, Buy);
            }
            else
            {
                Buy();
            }
        }
    }

    private static bool IsWanted(shopDesInfo goods) =>
        goods.m_goodsPrice is [var price] && !Saver.IsAdvertGoods(goods)
        && (price.count == 0 || price.id == (int)LocalMaterial.C2 || (price.hasCount == 1 && goods.tomorrow == 0))
        && Manager.CanPay([price with { count = price.count * StockPerPrice }]);
}
