namespace Torvane;

/// <summary>The hero list's cell: a card, and the hero that the list gives it.</summary>
public sealed class bodyCellData : ScrollCell
{
    public override void configureCellData()
    {
        // A cell that is built or reused after batch mode began has not heard of it.
        var card = Node.Require<bodyObj>();
        card.isMutiSelectHero = cellArgs!.initData is UIHero { isMutiSelectHero: true };
        card.Init(Item<heroArg>());
    }
}
