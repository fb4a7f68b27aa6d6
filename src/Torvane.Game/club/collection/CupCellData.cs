namespace Torvane;

/// <summary>The collection book's cell for a trophy.</summary>
public sealed class CupCellData : ScrollCell
{
    public override void configureCellData() => Node.Require<CupItemObj>().Init(Item<allCupInfoShowArgs>());
}
