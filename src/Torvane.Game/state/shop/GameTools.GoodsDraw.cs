namespace Torvane;

public static partial class GameTools
{
    /// <summary>Draws one candidate of a goods by weight; once its cycle has run out, one of the guaranteed ones still owed.</summary>
    public static reduceArg[] reduceSelect(goodsArg goods)
    {
        if (goods.goodsSelect.Length == 1)
        {
            return goods.goodsSelect;
        }

        int Owed(reduceArg candidate) => Math.Max(0, candidate.mustProg - goods.must.GetValueOrDefault(candidate.id));
        var isForced = Saver.getNextMustNum(goods) < goods.goodsSelect.Sum(Owed) && goods.goodsSelect.Any(item => Owed(item) > 0);
        var candidates = Array.FindAll(goods.goodsSelect, item => Owed(item) > 0 || (item.mustProg <= 0 && !isForced));
        var weights = candidates.Index().ToDictionary(at => at.Index, at => Math.Max(0, at.Item.prog));
        var pick = candidates[Math.Max(0, getWishKey(weights))];
        goods.must[pick.id] = goods.must.GetValueOrDefault(pick.id) + 1;
        return [pick];
    }
}
