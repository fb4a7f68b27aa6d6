namespace Torvane;

/// <summary>The refund for ending a contract, by promotion grade and rarity.</summary>
public sealed class heroPriceInfo
{
    public reduceArg[]? mRarity1Price;
    public reduceArg[]? mRarity2Price;
    public reduceArg[]? mRarity3Price;
    public reduceArg[]? mRarity4Price;

    public int id { get; set; }
    public string rarity1Price { set => mRarity1Price = GameTools.splitReduce(value); }
    public string rarity2Price { set => mRarity2Price = GameTools.splitReduce(value); }
    public string rarity3Price { set => mRarity3Price = GameTools.splitReduce(value); }
    public string rarity4Price { set => mRarity4Price = GameTools.splitReduce(value); }
}
