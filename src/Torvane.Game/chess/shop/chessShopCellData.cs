namespace Torvane;

/// <summary>A cell of the exchange shop's list.</summary>
public sealed class chessShopCellData : ScrollCell
{
    public override void configureCellData() => Node.Require<chessShopObj>().Init(Item<chessShopCellDataArg>());
}
