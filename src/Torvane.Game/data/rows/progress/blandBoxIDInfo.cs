namespace Torvane;

/// <summary>A kind of mystery box.</summary>
public sealed class blandBoxIDInfo
{
    /// <summary>The kind of a price paid by watching an advert.</summary>
    public const string AdvertKind = "Ad";

    public HeroMysteryBoxAward[]? m_heroStar;

    /// <summary>A first entry of <see cref="AdvertKind"/> makes it an advert box.</summary>
    public reduceArg[]? m_price;

    public int ID { get; set; }

    /// <summary>A name with "紫色" or "橙色" in it marks a high box.</summary>
    public string boxName { get; set; } = "";

    public string heroStar { set => m_heroStar = GameTools.splitHeroMysteryBoxAward(value); }
    public int heroRank { get; set; }
    public string Price { set => m_price = GameTools.splitReduce(value); }

    /// <summary>The picture's address without ".png" or "_Open.png".</summary>
    public string boxImg { get; set; } = "";
}
