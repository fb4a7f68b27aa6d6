namespace Torvane.DevTools;

/// <summary>
/// What a gain is worth in coins by the prices of the game's own shops, at the club's present income. A currency is worth what the
/// shops give for it at their best rate, a ticket what the shop asks for one, and a hero what the hero boxes of its tier ask for one of
/// its stars and attributes (the cheapest box's price over its chance of a hero of that star as high in his ranges), or what ending his
/// contract refunds, whichever is more.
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

    /// <summary>A hero of that tier and star whose attributes are still to be drawn.</summary>
    public static double Hero(int tier, int rarity, double income) => Math.Max(Boxed(tier, rarity, 1, income), Refund(tier, rarity, income));

    /// <summary>A hero whose attributes are known: the boxes rarely give one as high in his ranges.</summary>
    public static double Hero(heroArg hero, double income)
    {
        var (tier, rarity) = (Squad.TierOf(hero), Squad.RowOf(hero).rarity);
        return Math.Max(Boxed(tier, rarity, AsHighFromABox(hero), income), Refund(tier, rarity, income));
    }

    /// <summary>The chance that a box's hero of the hero's star lies at least as high in his attribute ranges, all five summed.</summary>
    public static double AsHighFromABox(heroArg hero)
    {
        var own = Squad.RowOf(hero);
        var place = own.m_attribute.Sum(attribute => attribute.Value is [var least, ..] ? hero.attributeDic.GetValueOrDefault(attribute.Key) - least : 0);
        var boxed = Tables.All<heroInfo>().Values.Where(row => row.rarity == own.rarity && row.getWay == 1).ToList();
        return boxed.Count == 0 ? 1 : boxed.Average(row => AtLeast(row, (int)Math.Round(place)));
    }

    /// <summary>The cheapest way that the hero boxes of that tier offer a hero of that star, drawn at that chance; 0 when none does.</summary>
    private static double Boxed(int tier, int rarity, double chance, double income) =>
        Tables.All<blandBoxIDInfo>().Values
            .Where(box => box.heroRank == tier && box.m_price is [{ count: > 0 } price] && IsMaterial(price))
            .Select(box => (Price: box.m_price![0].count * CoinsOf(box.m_price[0].id, income), Chance: Chance(box, rarity) * chance))
            .Where(offer => offer.Chance > 0).Select(offer => offer.Price / offer.Chance).DefaultIfEmpty().Min();

    /// <summary>What ending the contract of a hero of that tier and star gives back.</summary>
    private static double Refund(int tier, int rarity, double income) =>
        Tables.All<heroPriceInfo>().GetValueOrDefault(tier) is { } refunds
            ? (rarity switch { 1 => refunds.mRarity1Price, 2 => refunds.mRarity2Price, 3 => refunds.mRarity3Price, _ => refunds.mRarity4Price })
                ?.Sum(gain => Coins(gain, income)) ?? 0
            : 0;

    /// <summary>The chance that a hero drawn of the row has his attributes' places in their ranges summing to at least that.</summary>
    private static double AtLeast(heroInfo row, int place)
    {
        double[] sums = [1];
        foreach (var range in row.m_attribute.Values)
        {
            var width = range is [var least, var bound, ..] ? Math.Max(1, bound - least) : 1;
            var next = new double[sums.Length + width - 1];
            for (var sum = 0; sum < sums.Length; sum++)
            {
                for (var step = 0; step < width; step++)
                {
                    next[sum + step] += sums[sum] / width;
                }
            }

            sums = next;
        }

        return sums.Skip(Math.Max(0, place)).Sum();
    }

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
