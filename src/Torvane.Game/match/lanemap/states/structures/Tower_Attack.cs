namespace Torvane;

/// <summary>A structure fires at its oldest contact.</summary>
public sealed class Tower_Attack : AttackState
{
    protected override void Attack(AllAttribute character, List<AllAttribute> contacts) => character.Strike(contacts[0]);
}
