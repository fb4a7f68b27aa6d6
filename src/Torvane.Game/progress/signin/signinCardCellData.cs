namespace Torvane;

/// <summary>The list cell of a <see cref="signinCardObj"/>.</summary>
public sealed class signinCardCellData : ScrollCell
{
    public override void configureCellData() => Node.Require<signinCardObj>().Init(Item<signinDataArgs>());
}
