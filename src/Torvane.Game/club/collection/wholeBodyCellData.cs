namespace Torvane;

/// <summary>The collection book's cell for a hero.</summary>
public sealed class wholeBodyCellData : ScrollCell
{
    public override void configureCellData() => Node.Require<wholeBodyObj>().Init(Item<allHeroInfoShowArgs>());
}
