/*
 * Strikes the first contact that is a building, hero or creep, and otherwise the oldest one.
 */
namespace Torvane;

/// <summary>A minion fights; anything but another minion comes first.</summary>
public sealed class Solider_Attack : AttackState
{
    protected override void Attack(AllAttribute character, List<AllAttribute> contacts)
    {
        var target = contacts.Find(unit => unit.screeps is IsCreeps.building or IsCreeps.hero or IsCreeps.IsCreepTrue) ?? contacts[0];
        // A minion that is dead after the strike must not be sent back to idle.
        if (character.Strike(target) && contacts.Count == 0 && !character.IsDead)
        {
            character.SetStatus(Status.Idle);
        }
    }
}
