namespace Torvane;

/// <summary>Returns a minion to its pool and pays the enemy heroes that it touched.</summary>
public sealed class SoldierDeath : ActionTask
{
    public SharedCamp sharedCamp = new();
    public SharedProfessional sharedProfessional = new();
    public TreeVariable<List<Node>> sharedTransformList = new([]);

    protected override void OnStart()
    {
        // Leaving the map ends the minion's contacts.
        var heroes = Payouts.HeroesAmong(sharedTransformList.Value, except: sharedCamp.Value);
        SoldiersMag.Instance.Retire(Node, sharedCamp.Value);
        SoldiersMag.Instance.HaseCanAttackSoldier(sharedCamp.Value, sharedProfessional.Value);
        Payouts.Share(heroes);
    }

    protected override TreeStatus OnTick() => TreeStatus.Success;
}
