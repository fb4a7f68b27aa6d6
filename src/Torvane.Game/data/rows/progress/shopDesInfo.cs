namespace Torvane;

/// <summary>A good of the shop or of the sign-in.</summary>
public sealed class shopDesInfo
{
    public reduceArg[]? m_goodsContent;
    public reduceArg[]? m_goodsPrice;

    public int id { get; set; }
    public string goodsName { get; set; } = "";
    public string goodsReMark { get; set; } = "";
    public string goodsImg { get; set; } = "";
    public string goodsDes { get; set; } = "";

    /// <summary>Seconds until it can be bought again.</summary>
    public int chargeTime { get; set; }

    /// <summary>1 when it is back only the next day.</summary>
    public int tomorrow { get; set; }

    public string spineSkin { get; set; } = "";
    public string goodsGetText { get; set; } = "";
    public string goodsadUniqueCode { get; set; } = "";
    public string goodsContent { set => m_goodsContent = GameTools.splitReduce(value); }
    public string goodsPrice { set => m_goodsPrice = GameTools.splitReduce(value); }
}
