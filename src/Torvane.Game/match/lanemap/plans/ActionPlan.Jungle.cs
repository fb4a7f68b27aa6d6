/*
 * Chooses where a jungler walks under each scenario; Follow calls these plans for the AWild role.
 * Each tries its targets in order through ?? and takes the first that is not null. WalkOrHunt
 * turns a missing target into a last search for an enemy hero out front, and if that fails too the
 * hero gets no new order.
 */
namespace Torvane;

// The plans of the junglers.
public sealed partial class ActionPlan
{
    /// <summary>
    /// The last level at which the balanced plan looks for monsters: 14 still does, 15 goes for the
    /// dragon and then the enemy tower.
    /// </summary>
    private const int LastFarmingLevel = 14;

    /// <summary>From this level a jungler attacks a hero under its tower.</summary>
    private const int TowerDiveLevel = 8;

    private static readonly Professional[] LaneRoles = [Professional.OnTheRoad, Professional.TheMiddle, Professional.UnderTheRoad];

    public void WildConservative(AllAttribute hero) =>
        hero.WalkTo(Monster(hero) ?? GetOutTowerHero(hero) ?? World.GetForgetTower(hero.thisCamp, Rng.Pick(LaneRoles)));

    public void WildEquilibriumSolution(AllAttribute hero) => WalkOrHunt(hero, hero.LevelThis > LastFarmingLevel
        ? World.GetDragon() ?? EnemyTower(hero)
        : Monster(hero) ?? Prey(hero, dives: hero.LevelThis >= TowerDiveLevel));

    public void WildRadicalSolution(AllAttribute hero) => WalkOrHunt(hero, Monster(hero) ?? Prey(hero, dives: false));

    public void WildPushTheTowerPlan(AllAttribute hero) => WildRadicalSolution(hero);

    /// <summary>Walks to an enemy hero that is not out front, if there is one.</summary>
    public bool GetEnemyAWildArea(AllAttribute hero)
    {
        var prey = GetOutTowerHero(hero);
        if (prey is not null)
        {
            hero.WalkTo(prey);
        }

        return prey is not null;
    }

    private static AllAttribute? Monster(AllAttribute hero) => World.GetAwild(hero) ?? World.GetDragon();

    /// <summary>
    /// Only the single weakest enemy is considered. If it is protected and dives is false the
    /// result is null, even when another enemy stands unprotected.
    /// </summary>
    private AllAttribute? Prey(AllAttribute hero, bool dives) =>
        GetTheEnemysWeakest(hero) is { } weakest && (dives || !weakest.IsProtected) ? weakest : null;

    private void WalkOrHunt(AllAttribute hero, AllAttribute? target)
    {
        if (target is null)
        {
            GetEnemyAWildArea(hero);
        }
        else
        {
            hero.WalkTo(target);
        }
    }
}
