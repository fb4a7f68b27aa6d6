/*
 * Runs two endless loops side by side in a Race: one copies the blood and refreshes whether the
 * structure can be targeted, the other handles its fall and its shooting.
 */
using static Torvane.Engine.Trees;

namespace Torvane.Templates;

/// <summary>A structure shoots minions before heroes, and can be harmed only while it is the front of a lane.</summary>
internal sealed class StructureTree(TreeVariables variables) : UnitTree(variables)
{
    /// <summary>
    /// Blow divides by this, so a hit takes about 9 percent less blood than its attack would give.
    /// </summary>
    private const float Armour = 1.1f;

    /// <summary>
    /// Feelers fills and PickFoe searches whatever list this returns, so the override moves both to
    /// the capitalised variable.
    /// </summary>
    protected override TreeVariable<List<Node>> Contacts => Me.CollidedSceneObject;

    protected override float Force => 0.55f;

    protected override TreeTask Root() => InOrder(
        NoteFullBlood(),
        Set(Me.Armour, Armour),
        Race(
            Forever(InOrder(Set(Me.Blood, Me.BloodNum), Do(self => Me.Targetable.Value = IsFront(self)))),
            Live(
                WhenSlain(new TowerDeth()),
                InOrder(Check(() => Me.AttackNum.Value > 0), Fight(IsCreeps.soldiers, IsCreeps.hero)))));

    private bool IsFront(Node self)
    {
        // Steps through the enum by value, so the lanes must follow OnTheRoad without a gap; the
        // first other value ends the search.
        for (var lane = Professional.OnTheRoad; lane.IsLane(); lane++)
        {
            if (LaneGlobals.FrontTower(Me.ThisCamp.Value, lane).Value == self)
            {
                return true;
            }
        }

        return false;
    }
}
