/*
 * Keeps track of which units touch this one, and turns those contacts into fighting, tower
 * protection and defence. OnTriggerEnter and OnTriggerExit both resolve the collider through
 * UnitOf, change the contact lists and then derive the presence flags again. allAttributes drives
 * the state machine through SetStatus, while a structure also sorts minions and heroes into its
 * own two lists. Defend starts from broadcast events instead, and asks the structure in need for
 * an attacker to walk to.
 */
namespace Torvane;

// Whom a unit touches. Fighting starts by itself with the first contact, and ends with the last.
public partial class AllAttribute
{
    public IsHaveSoldiersUnderTheTower isHaveSoldiersUnderTheTower;
    public IsHaveHeroUnderTheTower isHaveHeroUnderTheTower;
    public WhetherUnderTowerProtection whetherUnderTowerProtection;
    public OutOfTheTowerAtTheFront outOfTheTowerAtTheFront;
    public Presence IsHaveEnemySoldiers;
    public Presence IsHaveEnemyHero;

    /// <summary>The opposing and wild units in contact, oldest first.</summary>
    public List<AllAttribute> allAttributes { get; protected set; } = [];

    /// <summary>The enemy minions in contact with a structure.</summary>
    public List<AllAttribute> PawnLineUnderTheTower { get; } = [];

    /// <summary>The own heroes in contact with a structure.</summary>
    public List<AllAttribute> UnderTowerHero { get; } = [];

    /// <summary>The structure that it last came to touch, while it still does.</summary>
    public AllAttribute? TheCurrentTower { get; private set; }

    public bool IsProtected => whetherUnderTowerProtection == WhetherUnderTowerProtection.IsTrue;

    public bool IsOutFront => outOfTheTowerAtTheFront == OutOfTheTowerAtTheFront.isOutTower;

    private bool IsStructure => screeps == IsCreeps.building;

    public void OnTriggerEnter(Collider other)
    {
        if (UnitOf(other) is not { } unit)
        {
            return;
        }

        // IsOpponent turns down neutral units, so creeps and dragons are let in by their kind. The
        // Contains test keeps a unit to one entry, so one Remove on exit is enough.
        if ((IsOpponent(unit) || unit.screeps is IsCreeps.IsCreepTrue or IsCreeps.dragon) && !allAttributes.Contains(unit))
        {
            allAttributes.Add(unit);
            // A unit that already fights does not enter Attack anew. Without the Death test a dead
            // minion or monster would leave its death state, as SetStatus holds back dead heroes
            // only.
            if (currentStatusType is not (Status.Attack or Status.Death))
            {
                SetStatus(Status.Attack);
            }
        }

        if (IsStructure)
        {
            TakeUnderTower(unit);
        }

        if (IsShelteredBy(unit))
        {
            whetherUnderTowerProtection = WhetherUnderTowerProtection.IsTrue;
        }

        NoteKindsInContact();
        if (unit.IsStructure)
        {
            TheCurrentTower = unit;
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (UnitOf(other) is not { } unit)
        {
            return;
        }

        // Idle follows only when this exit removed the last contact. A unit that was not listed,
        // such as an ally, changes nothing here.
        if (allAttributes.Remove(unit) && allAttributes.Count == 0 && !IsDead)
        {
            SetStatus(Status.Idle);
        }

        // With two minions listed, the first to leave keeps the flag at IsHave and the second
        // drops it.
        if (PawnLineUnderTheTower.Remove(unit) && PawnLineUnderTheTower.Count == 0)
        {
            isHaveSoldiersUnderTheTower = IsHaveSoldiersUnderTheTower.NoHave;
        }

        UnderTowerHero.Remove(unit);
        NoteKindsInContact();
        if (unit.IsStructure)
        {
            Leave(unit);
        }
    }

    /// <summary>Forgets whom it touched and who hurt it.</summary>
    public void ForgetFight()
    {
        allAttributes.Clear();
        PawnLineUnderTheTower.Clear();
        injurerAllAttributes.Clear();
    }

    /// <summary>Nothing touches the river monster, and nothing is noted while the map is torn down.</summary>
    private AllAttribute? UnitOf(Collider other) =>
        other.Get<AllAttribute>() is { professional_: not Professional.riverMonster } unit
        && professional_ != Professional.riverMonster && Node.Root.ActiveInHierarchy ? unit : null;

    private bool IsOpponent(AllAttribute unit) => unit.thisCamp != camp.neutral && unit.thisCamp != thisCamp;

    private bool IsShelteredBy(AllAttribute unit) => IsHero && unit.IsStructure && unit.thisCamp == thisCamp;

    /// <summary>
    /// Runs on the structure. The hero test is asked from the unit's side, because IsShelteredBy
    /// looks from a hero at a structure.
    /// </summary>
    private void TakeUnderTower(AllAttribute unit)
    {
        if (unit.screeps == IsCreeps.soldiers && IsOpponent(unit))
        {
            PawnLineUnderTheTower.Add(unit);
            isHaveSoldiersUnderTheTower = IsHaveSoldiersUnderTheTower.IsHave;
        }
        else if (unit.IsShelteredBy(this))
        {
            UnderTowerHero.Add(unit);
        }
    }

    private void Leave(AllAttribute structure)
    {
        if (IsShelteredBy(structure))
        {
            whetherUnderTowerProtection = WhetherUnderTowerProtection.IsNot;
        }

        // A hero in the AWild role has no lane to hold, so leaving a structure never puts it out
        // front here.
        var holdsLane = screeps == IsCreeps.soldiers || (IsHero && professional_ != Professional.AWild);
        if (holdsLane && structure == World.GetForgetTower(thisCamp, professional_))
        {
            outOfTheTowerAtTheFront = OutOfTheTowerAtTheFront.isOutTower;
        }

        // After touching A and then B, the exit from A must keep B as the current tower.
        if (structure == TheCurrentTower)
        {
            TheCurrentTower = null;
        }
    }

    private void NoteKindsInContact()
    {
        // Both flags are worked out from the whole list, so one hero leaving while another stays
        // keeps IsHave.
        IsHaveEnemyHero = allAttributes.Exists(unit => unit.IsHero) ? Presence.IsHave : Presence.NoHave;
        IsHaveEnemySoldiers = allAttributes.Exists(unit => unit.screeps == IsCreeps.soldiers) ? Presence.IsHave : Presence.NoHave;
    }

    /// <summary>Hurries to an own structure that has fallen, or turns on its attackers when already there.</summary>
    private void Defend(AllAttribute structure)
    {
        // The broadcast is not sorted by camp, so the listener drops structures of the other camp
        // itself.
        if (structure.thisCamp != thisCamp || IsDead)
        {
            return;
        }

        if (TheCurrentTower != structure)
        {
            WalkTo(structure);
        }
        else if (currentStatusType != Status.Attack && structure.FirstAttacker() is { } attacker)
        {
            WalkTo(attacker);
        }
    }

    /// <summary>
    /// Minions come before other contacts. With neither flag set, or the chosen list empty, the
    /// result is null and Defend leaves the unit as it is.
    /// </summary>
    private AllAttribute? FirstAttacker() =>
        isHaveSoldiersUnderTheTower == IsHaveSoldiersUnderTheTower.IsHave ? PawnLineUnderTheTower.FirstOrDefault()
        : isHaveHeroUnderTheTower == IsHaveHeroUnderTheTower.IsHave ? allAttributes.FirstOrDefault()
        : null;
}
