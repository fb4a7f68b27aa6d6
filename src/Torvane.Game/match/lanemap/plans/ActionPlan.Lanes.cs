/*
 * Chooses where a hero with a lane role walks; Follow calls one of these plans according to the
 * side's scenario. Most plans look for a minion, hero or tower worth walking to, and fall back to
 * the hero's own tower when there is none. WalkOrFallBack and Push share that fallback through
 * FallBack, which sets the destination directly instead of calling WalkTo. Both compare
 * DisplacementOfTheTarget with the own tower first, so that a hero already sent there is not sent
 * again.
 */
namespace Torvane;

// The plans of the heroes who hold a lane.
public sealed partial class ActionPlan
{
    public void ToConservative(AllAttribute hero) => WalkOrFallBack(hero, LaneTarget(hero));

    public void EquilibriumSolution(AllAttribute hero)
    {
        // Comes first because a fight beside the jungler outranks the lane; true means that an
        // order, to attack or to retreat, has been given and must not be replaced below.
        if (EquilibriumSolutionAttackHero(hero, hero.thisCamp == camp.blueCamp ? MyWildSupport : EnemyWildSupport))
        {
            return;
        }

        // A missing opponent fails the pattern too, and so counts as one that is not out front.
        if (World.GetCorrespondingToTheHero(hero) is not { IsOutFront: true })
        {
            hero.WalkTo(LaneTarget(hero) ?? OwnTower(hero));
        }
        else if (!WalkOrFallBack(hero, MinionOutFront(hero, own: false)))
        {
            // The hero is already walking to its own tower, so it is left to get there. In the
            // other cases ToConservative gives the last order.
            return;
        }

        ToConservative(hero);
    }

    /// <summary>On the lane that the jungler helps, a hero goes for an unprotected opponent. True when that gave it an order.</summary>
    public bool EquilibriumSolutionAttackHero(AllAttribute hero, WildSupport support)
    {
        // The jungler's lane must match the hero's role: OnMiddle helps TheMiddle but not
        // OnTheRoad, while UnderRode helps two roles.
        var isHelped = (support, hero.professional_) is (WildSupport.OnTheRode, Professional.OnTheRoad)
            or (WildSupport.OnMiddle, Professional.TheMiddle)
            or (WildSupport.UnderRode, Professional.UnderTheRoad or Professional.Auxiliary);
        if (!isHelped || World.GetCorrespondingToTheHero(hero) is not { IsProtected: false } opponent)
        {
            return false;
        }

        // Above a tenth of its blood the hero attacks; at exactly a tenth it retreats.
        if (IsBloodNumThanten(hero))
        {
            hero.WalkTo(opponent);
        }
        else
        {
            hero.Retreat();
        }

        return true;
    }

    public void RadicalSolution(AllAttribute hero) => Push(hero, null);

    /// <summary>
    /// Differs from RadicalSolution only in trying an own minion out front before enemy heroes and
    /// towers.
    /// </summary>
    public void PushTheTowerPlan(AllAttribute hero) => Push(hero, MinionOutFront(hero, own: true));

    public void OrdinaryPlan(AllAttribute hero)
    {
        if (!hero.IsDead)
        {
            WalkOrFallBack(hero, MinionOutFront(hero, own: false) ?? MinionOutFront(hero, own: true));
        }
    }

    public void ToPushTheTower(AllAttribute hero)
    {
        if (World.GetDragon() is { IsDead: false } dragon)
        {
            hero.WalkTo(dragon);
        }
        else if (World.GetCorrespondingToTheHero(hero) is { IsProtected: false } opponent)
        {
            // A dead opponent is no destination, so the hero is sent on to the one it already had.
            hero.WalkTo(opponent.IsDead ? hero.DisplacementOfTheTarget : opponent);
        }
        else
        {
            hero.WalkTo(EnemyTower(hero));
        }
    }

    /// <summary>Helps the weakest own lane.</summary>
    public void MidEquilibriumSolution(AllAttribute hero)
    {
        var weakest = JudgeBloodNumAMinimumOf(hero);
        // The minion is sought for the side and role of the weakest unit, not of the hero, which
        // is what takes the hero off its own lane.
        hero.WalkTo(MinionOutFront(weakest, own: true) ?? weakest);
    }

    private static AllAttribute OwnTower(AllAttribute hero) => World.GetForgetTower(hero.thisCamp, hero.professional_);

    private static AllAttribute? EnemyTower(AllAttribute hero) => World.GetOnTheLineTower(hero.thisCamp, hero.professional_);

    /// <summary>Walks to the target, or without one to the own tower. False when the hero was already on its way there.</summary>
    private static bool WalkOrFallBack(AllAttribute hero, AllAttribute? target)
    {
        if (target is not null)
        {
            hero.WalkTo(target);
            return true;
        }

        var own = OwnTower(hero);
        if (hero.DisplacementOfTheTarget == own && hero.currentStatusType == Status.Walk)
        {
            return false;
        }

        FallBack(hero, own);
        return true;
    }

    private static void FallBack(AllAttribute hero, AllAttribute own)
    {
        hero.DisplacementOfTheTarget = own;
        // The destination changes in any case, but walking starts only if the tower still has
        // blood and is not the hero's current one; otherwise the status stays as it was.
        if (own.HasBlood && own != hero.TheCurrentTower)
        {
            hero.SetStatus(Status.Walk);
        }
    }

    private AllAttribute? MinionOutFront(AllAttribute hero, bool own) => IsHavePawnLine(hero, out var minion, own) ? minion : null;

    /// <summary>An enemy minion out front, else the enemy's tower while own minions stand under it.</summary>
    private AllAttribute? LaneTarget(AllAttribute hero) =>
        MinionOutFront(hero, own: false) ?? (EnemyTower(hero) is var tower && GetTowerHaveByAttack(tower) ? tower : null);

    private void Push(AllAttribute hero, AllAttribute? preferred)
    {
        if ((preferred ?? GetOutTowerHero(hero) ?? GetBtAttackTower(hero)) is { } target)
        {
            hero.WalkTo(target);
        }
        else if (hero.DisplacementOfTheTarget != OwnTower(hero))
        {
            FallBack(hero, OwnTower(hero));
        }
    }
}
