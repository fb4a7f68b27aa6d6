namespace Torvane.DevTools;

/// <summary>
/// What a gain is worth in coins by the prices of the game's own shops, at the club's present income. A currency is worth what the
/// shops give for it at their best rate, a ticket what the shop asks for one, and a hero what the hero boxes of its tier ask for one of
/// its stars: the cheapest box's price over its chance of that star.
/// </summary>
public static class Worth
{
    public static double Coins(reduceArg gain, double income) => gain.kind switch
    {
        _ when IsMaterial(gain) => -gain.count * CoinsOf(gain.id, income),
        "hero" => gain.count * Hero(gain.prog, Tables.Row<heroInfo>(gain.id).rarity, income),
        _ => 0,
    };

    /// <summary>What one unit of a material is worth.</summary>
    public static double CoinsOf(int material, double income) => material switch
    {
        (int)LocalMaterial.coin => 1,
        Saver.IncomeMinutesId => income,
        (int)LocalMaterial.freeAdTimes => Tickets(income),
        (int)LocalMaterial.fightCoin => FightCoin(income),
        (int)LocalMaterial.gem or (int)LocalMaterial.C2 => CoinGoods(material, income),
        _ => 0,
    };

    /// <summary>The cheapest way that the hero boxes offer a hero of that tier and star; 0 when none does.</summary>
    public static double Hero(int tier, int rarity, double income) =>
        Tables.All<blandBoxIDInfo>().Values
            .Where(box => box.heroRank == tier && box.m_price is [{ count: > 0 } price] && IsMaterial(price))
            .Select(box => (Price: box.m_price![0].count * CoinsOf(box.m_price[0].id, income), Chance: Chance(box, rarity)))
            .Where(offer => offer.Chance > 0).Select(offer => offer.Price / offer.Chance).DefaultIfEmpty().Min();

    public static double Hero(heroArg hero, double income) => Hero(Squad.TierOf(hero), Squad.RowOf(hero).rarity, income);

    /// <summary>The best rate of the shop's coins bought with that currency, without a limit where there is such an offer.</summary>
    private static double CoinGoods(int currency, double income)
    {
        var offers = Tables.All<shopDesInfo>().Values
            .Where(goods => goods.m_goodsPrice is [{ count: > 0 } price] && price.id == currency && IsMaterial(price)
                && goods.m_goodsContent is { Length: > 0 } content
                && content.All(gain => IsMaterial(gain) && gain.id is (int)LocalMaterial.coin or Saver.IncomeMinutesId))
            .Select(goods => (goods.m_goodsPrice![0].hasCount == 0,
                goods.m_goodsContent!.Sum(gain => -gain.count * CoinsOf(gain.id, income)) / goods.m_goodsPrice[0].count))
            .ToList();
        var unlimited = offers.Where(offer => offer.Item1).ToList();
        return (unlimited.Count > 0 ? unlimited : offers).Select(offer => offer.Item2).DefaultIfEmpty().Max();
    }

    /// <summary>The cheapest that the shop sells a ticket for.</summary>
    private static double Tickets(double income) => Tables.All<shopDesInfo>().Values
        .Where(goods => goods.m_goodsPrice is [{ count: > 0 } price] && IsMaterial(price) && price.id != (int)LocalMaterial.freeAdTimes
            && goods.m_goodsContent is [{ id: (int)LocalMaterial.freeAdTimes, count: < 0 } gain] && IsMaterial(gain))
        .Select(goods => goods.m_goodsPrice![0].count * CoinsOf(goods.m_goodsPrice[0].id, income) / -goods.m_goodsContent![0].count)
        .DefaultIfEmpty().Min();

    /// <summary>The best offer of the exchange shop.</summary>
    private static double FightCoin(double income) => Tables.All<chessShopInfo>().Values
        .Where(offer => offer.m_cost is [{ id: (int)LocalMaterial.fightCoin, count: > 0 }])
        .Select(offer => offer.m_goods!.Sum(gain => Coins(gain, income)) / offer.m_cost![0].count)
        .DefaultIfEmpty().Max();

    private static double Chance(blandBoxIDInfo box, int rarity) =>
        box.m_heroStar!.Where(star => star.heroStar == rarity).Sum(star => star.pr) / box.m_heroStar!.Sum(star => star.pr);

    private static bool IsMaterial(reduceArg item) => item.kind.Contains("mat", StringComparison.OrdinalIgnoreCase);
}
