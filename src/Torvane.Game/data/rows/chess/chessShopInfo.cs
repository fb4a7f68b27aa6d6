/*
 * Carries one shop row, whose cost and goods texts are parsed by GameTools.splitReduce on
 * assignment and read from m_cost and m_goods.
 */
namespace Torvane;

/// <summary>An offer of the auto-chess exchange shop.</summary>
public sealed class chessShopInfo
{
    public reduceArg[]? m_cost;
    public reduceArg[]? m_goods;

    public int id { get; set; }
    public string kindName { get; set; } = "";
    public string des { get; set; } = "";
    public string cost { set => m_cost = GameTools.splitReduce(value); }
    public string goods { set => m_goods = GameTools.splitReduce(value); }
}
