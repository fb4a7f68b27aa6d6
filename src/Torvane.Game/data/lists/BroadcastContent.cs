/*
 * Loads the broadcast rows through SingleListTable and finds one by its number.
 */
namespace Torvane;

/// <summary>The broadcasts of a match.</summary>
public sealed class BroadcastContent()
    : SingleListTable<BroadcastContent, BroadcastContentConfg>("OtherData/BroadcastContent.csv", cells => new(cells))
{
    public List<string[]> theBroadcastContent => TheMainData;

    public List<BroadcastContentConfg> broadcastContentConfgs => theMainNumericalConfgs;

    /// <summary>
    /// Searches in file order, so the first of equal numbers wins; no match gives null.
    /// </summary>
    public BroadcastContentConfg? GetBroadcastContentConfg(int num) => broadcastContentConfgs.Find(row => row.Num == num);
}
