namespace Torvane;

// The shop: which row each position offers, and what a purchase changes.
public static partial class Saver
{
    private const string AdvertKind = "ad";
    private const int ReturnsDaily = 1;

    /// <summary>The positions that have something to offer, in table order.</summary>
    public static List<shopArg> calShopData()
    {
        PullBackCooldowns();
        var positions = new List<shopArg>();
        foreach (var rows in Tables.All<shopInfo>().Values.GroupBy(row => row.goodsPosition))
        {
            if (rows.FirstOrDefault(row => !shopCompleteData.Contains(row.id) && determineCanUse(rows.Key, row.id)) is { } chosen)
            {
                positions.Add(shopData.TryGetValue(rows.Key, out var state) ? ViewOf(state) : createShopData(rows.Key, chosen.id));
            }
        }

        return positions;
    }

    /// <summary>Whether a position offers that row. Meeting an earlier row drops a saved one whose lock the club can afford.</summary>
    public static bool determineCanUse(int groupId, int id)
    {
        if (!shopData.TryGetValue(groupId, out var state) || id == state.infoId)
        {
            return true;
        }

        if (id < state.infoId && reduce(Tables.Row<shopInfo>(state.infoId).m_goodsLock, false).isEnough)
        {
            shopData.Remove(groupId);
        }

        return false;
    }

    /// <summary>A position that nothing was bought from. Its state is saved with the first managed purchase.</summary>
    public static shopArg createShopData(int groupId, int id)
    {
        var row = Tables.Row<shopInfo>(id);
        var goods = row.m_goodsContent![..row.goodsNum].Select(goodsId => NewGoods(groupId, goodsId));
        var view = ViewOf(new goodsTimeArg { infoId = id, showTime = row.goodsTime, startTime = TimeThread.crr_Time, goods = [.. goods] });
        SetShopArg(groupId, view);
        return view;
    }

    /// <summary>One purchase, whose price the caller has taken. Goods that are cooling down, sold out or removed are refused.</summary>
    public static getBuyResult shopBuy(shopObj1Arg arg)
    {
        if (!arg.goods.CanBuy())
        {
            return new getBuyResult();
        }

        var granted = IsManaged(arg) ? DrawAndRecord(arg) : arg.desInfo.m_goodsContent ?? [];
        var result = reduce(granted, true);
        GEM.instance.OnEvent(GameEventEnum.UIShopRed);
        if (arg.item is { } row)
        {
            GEM.instance.OnEvent(GameEventEnum.UIShopBtnClick, refreshArg.Of(row));
        }

        return new getBuyResult { result = result, reduce = granted };
    }

    /// <summary>The purchases left before the guaranteed candidate is forced.</summary>
    public static int getNextMustNum(goodsArg goods) => goods.goodsSelect.Sum(item => Math.Max(0, item.prog)) - goods.buyCount;

    public static bool IsAdvertGoods(shopDesInfo row) => checkReduceArg(AdvertKind, row.m_goodsPrice).Length > 0;

    /// <summary>Whether a position that was bought from still has adverts to watch.</summary>
    public static bool HasShopAdvertsLeft() =>
        SavedGoods().Any(goods => checkReduceArg(AdvertKind, RowOf(goods).m_goodsPrice).Any(price => price.hasCount > goods.buyCount));

    public static void RestockDailyGoods()
    {
        foreach (var goods in SavedGoods().Where(goods => RowOf(goods).tomorrow == ReturnsDaily))
        {
            (goods.buyCount, goods.cd) = (0, 0);
        }

        m_shopData.Save();
    }

    /// <summary>
    /// A cooldown never ends later than its full length from now. The clock moves the cooldowns with every jump that it takes as right
    /// (<see cref="GameClock"/>), so only a save of an earlier build can hold a longer one, set with the clock far ahead: it is pulled
    /// back to a full length from now, so that nothing comes back sooner and no countdown shows more than its length.
    /// </summary>
    private static void PullBackCooldowns()
    {
        var now = GameTools.GetNowTime();
        var changed = false;
        foreach (var goods in SavedGoods())
        {
            var length = RowOf(goods).chargeTime;
            if (goods.cd > now + length)
            {
                (goods.cd, changed) = (now + length, true);
            }
        }

        if (changed)
        {
            m_shopData.Save();
        }
    }

    private static IEnumerable<goodsArg> SavedGoods() => shopData.Values.SelectMany(state => state.goods);

    private static shopDesInfo RowOf(goodsArg goods) => Tables.Row<shopDesInfo>(goods.infoDesId);

    private static shopArg ViewOf(goodsTimeArg state) =>
        new() { info = Tables.Row<shopInfo>(state.infoId), desInfo = [.. state.goods.Select(RowOf)], timeArg = state };

    /// <summary>Managed goods grant one drawn candidate and keep a record; the others grant all their content and keep none.</summary>
    private static bool IsManaged(shopObj1Arg arg) =>
        arg.desInfo.chargeTime != 0
        || Tables.Row<shopInfo>(arg.infoId).goodsTime != 0
        || (arg.desInfo.m_goodsContent ?? []).Any(item => item.mustProg != 0)
        || (arg.desInfo.m_goodsPrice ?? []).Any(price => price.hasCount != 0);

    private static reduceArg[] DrawAndRecord(shopObj1Arg arg)
    {
        var goods = arg.goods;
        var picked = GameTools.reduceSelect(goods);
        if (goods.goodsSelect.Any(item => item.mustProg > 0 && picked.Any(pick => pick.kind == item.kind && pick.id == item.id)))
        {
            (goods.must, goods.buyCount) = ([], 0);
        }
        else
        {
            goods.buyCount++;
        }

        goods.cd = CooldownAfterPurchase(goods, arg.desInfo);
        RecordPurchase(arg);
        return picked;
    }

    private static long CooldownAfterPurchase(goodsArg goods, shopDesInfo row)
    {
        var limit = row.m_goodsPrice is [var price, ..] ? price.hasCount : 0;
        if (limit == 0 || goods.buyCount < limit)
        {
            return TimeThread.crr_Time + row.chargeTime;
        }

        return row.tomorrow == ReturnsDaily ? goodsArg.SoldOut : goodsArg.Removed;
    }

    private static void RecordPurchase(shopObj1Arg arg)
    {
        var position = (int)arg.goods.oneIndex;
        shopData.TryAdd(position, arg.goodsArg);
        var state = shopData[position];
        state.goods = [.. state.goods.Select(goods => goods.infoDesId == arg.goods.infoDesId ? arg.goods : goods)];
        if (state.goods.All(goods => goods.cd == goodsArg.Removed))
        {
            shopCompleteData = [.. shopCompleteData, state.infoId];
        }

        m_shopData.Save();
    }
}
