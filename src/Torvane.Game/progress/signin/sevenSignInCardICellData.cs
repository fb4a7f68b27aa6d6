namespace Torvane;

/// <summary>The list cell of a <see cref="sevenSignInCardIObj"/>.</summary>
public sealed class sevenSignInCardICellData : ScrollCell
{
    public override void configureCellData() => Node.Require<sevenSignInCardIObj>().Init(Item<sevenDataArgs>());
}
