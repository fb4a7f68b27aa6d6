namespace Torvane;

/// <summary>One goods as the panels pass it. It shares the position's records, so every holder sees what a purchase changes.</summary>
public sealed class shopObj1Arg : OtherItemArgs
{
    /// <summary>The list row that shows the goods; none outside the list.</summary>
    public RecyclingItem? item;

    /// <summary>The id of the position's shopInfo row.</summary>
    public int infoId;
    public goodsTimeArg goodsArg = null!;
    public shopDesInfo desInfo = null!;
    public goodsArg goods = null!;
    public long startTime;
    public int showTime;

    public static shopObj1Arg Of(shopArg position, int index, RecyclingItem? item = null) => new()
    {
        item = item,
        infoId = position.info.id,
        goodsArg = position.timeArg,
        desInfo = position.desInfo[index],
        goods = position.timeArg.goods[index],
        startTime = position.timeArg.startTime,
        showTime = position.timeArg.showTime,
    };
}
