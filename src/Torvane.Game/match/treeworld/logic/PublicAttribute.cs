namespace Torvane;

/// <summary>The numbers of a unit that keeps them in a component rather than in tree variables.</summary>
public class PublicAttribute : Component
{
    public camp thisCamp;
    public IScreeps screeps;
    public float BloodNum, AttackNum;
    public WhetherUnderTheTower whetherUnderTheTower;
    public int Economic;

    /// <summary>Takes a blow, and tells the attacker which state to go on in.</summary>
    public virtual void ByAttack(PublicAttribute publicAttribute, out StatusType statusType) => statusType = StatusType.Idle;
}
