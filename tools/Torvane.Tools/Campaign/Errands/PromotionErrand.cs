/*
 * Finds heroes held more than once with the same id and score, and promotes one of them per run.
 */
namespace Torvane.DevTools;
/// <summary>Promotes every hero who has a twin to spare.</summary>
internal sealed class PromotionErrand(Manager manager) : Errand(manager)
{
    public override bool IsDue => Candidate is not null;

    /// <summary>
    /// Tuples compare left to right and true outranks false, so a seated twin at level 3 is picked
    /// over an idle one at level 9.
    /// </summary>
    private static heroArg? Candidate => Saver.heroData.GroupBy(hero => (hero.id, hero.heroScore)).Where(twins => twins.Count() > 1)
        .Select(twins => twins.MaxBy(hero => (Saver.IsSeated(hero), hero.lv))!)
        .FirstOrDefault(hero => Saver.boolRiseHero(hero).canRise);

    public override void Run()
    {
        Hands.Tap(Hands.OpenHero(Candidate!).btnList[1].btn[1]);
        Hands.Tap(Game.Panel<UIRise>().sureBtn);
        Hands.Tap("UIUpgradeHero/maskBtn");
    }
}
