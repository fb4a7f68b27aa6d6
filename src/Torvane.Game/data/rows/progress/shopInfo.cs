namespace Torvane;

/// <summary>A group of goods in the shop.</summary>
public sealed class shopInfo
{
    public int[]? m_goodsContent;
    public reduceArg[]? m_goodsLock;

    public int id { get; set; }

    /// <summary>The address of the template that shows the group.</summary>
    public string mould { get; set; } = "";

    public int goodsPosition { get; set; }
    public string goodsTopTitle { get; set; } = "";
    public int goodsNum { get; set; }
    public int goodsTime { get; set; }
    public string goodsContent { set => m_goodsContent = Tools.transArr(value, '_'); }
    public string goodsLock { set => m_goodsLock = GameTools.splitReduce(value); }
}
