/*
 * Releases surplus heroes in one batch once at least five can go. Spare works them out afresh from
 * the save, for IsDue and again for Run.
 */
namespace Torvane.DevTools;
/// <summary>Lets the least promising heroes go when the bench gets crowded, which pays gems.</summary>
internal sealed class ContractErrand(Manager manager) : Errand(manager)
{
    private const int KeptOnEachLane = 3;
    private const int WorthABatch = 5;

    public override bool IsDue => Spare.Count >= WorthABatch;

    /// <summary>
    /// A lane of six heroes has three to spare, less any who are seated or among the starters.
    /// </summary>
    private static List<heroArg> Spare =>
    [
        .. Saver.heroData.GroupBy(Squad.LaneOf).SelectMany(lane => lane.OrderByDescending(Squad.Potential).Skip(KeptOnEachLane))
            .Where(hero => !Saver.IsSeated(hero)).Except(Squad.Starters),
    ];

    public override void Run()
    {
        var roster = Hands.Enter<UIHero>("Btn_Player");
        Hands.Tap(roster.batchCancalContractBtn);
        // The list is complete before the first tap. The same button is tapped before the choice
        // of cards and after it.
        Spare.OrderBy(hero => Saver.heroData.IndexOf(hero)).ToList().ForEach(hero => Hands.TapCard(roster, hero));
        Hands.Tap(roster.batchCancalContractBtn);
    }
}
