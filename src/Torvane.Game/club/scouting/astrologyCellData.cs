/*
 * Passes the list item to the slot component that draws it.
 */
namespace Torvane;

/// <summary>The scouting list's cell.</summary>
public sealed class astrologyCellData : ScrollCell
{
    public override void configureCellData() => Node.Require<astrologyObj>().Init(Item<astrologyCellDataArg>());
}
