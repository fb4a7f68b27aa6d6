/*
 * Runs a hero's fight against the first unit in its contact list and returns to idle when that
 * target is already dead or no contact is left.
 */
namespace Torvane;

/// <summary>A hero fights its oldest contact.</summary>
public sealed class Player_Attack : AttackState
{
    private float AttackInster;

    public override void OnEnter(AllAttribute character)
    {
        base.OnEnter(character);
        // Computed once on entry, so skills or kills gained during the fight change the pace only
        // at the next entry.
        AttackInster = CombatFormulas.AttackInterval(character);
        character.AttackIntervalString = $"{AttackInster:f2}";
    }

    protected override float IntervalOf(AllAttribute character) => AttackInster;

    protected override void Attack(AllAttribute character, List<AllAttribute> contacts)
    {
        var target = character.CurrentTarget = contacts[0];
        if (target.IsDead)
        {
            character.SetStatus(Status.Idle);
        }
        else if (character.Strike(target))
        {
            character.ShengJi(target);
            // The list is the hero's live one, so it is counted after the strike; remaining
            // contacts keep the fight going.
            if (contacts.Count == 0)
            {
                character.SetStatus(Status.Idle);
            }
        }
    }
}
