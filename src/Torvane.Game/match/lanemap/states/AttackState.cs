/*
 * Keeps the strike timer that fighting units share: subclasses supply the strike and may replace
 * the interval, and a dead unit never strikes.
 */
namespace Torvane;

/// <summary>Striking at the unit's contacts at an interval.</summary>
public abstract class AttackState : IStatusGame
{
    private float timeNum;

    public virtual void OnEnter(AllAttribute character) => timeNum = 0;

    public void OnUpdate(AllAttribute character)
    {
        timeNum += Time.Delta;
        if (timeNum < IntervalOf(character) || character.IsDead)
        {
            return;
        }

        // The timer restarts even without a contact, so a newcomer may wait up to a full interval.
        timeNum = 0;
        if (character.allAttributes.Count > 0)
        {
            Attack(character, character.allAttributes);
        }
    }

    protected virtual float IntervalOf(AllAttribute character) => character.AttackInterval;

    protected abstract void Attack(AllAttribute character, List<AllAttribute> contacts);
}
