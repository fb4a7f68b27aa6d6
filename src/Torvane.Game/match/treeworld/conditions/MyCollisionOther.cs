namespace Torvane;

/// <summary>Keeps the unit's contact list, and notes when a minion leaves its front tower. As a condition it never holds.</summary>
public sealed class MyCollisionOther : ContactCondition
{
    protected override TreeStatus OnTick() => TreeStatus.Failure;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<TreeRunner>()?.Vars() is not { HasCamp: true } contact)
        {
            return;
        }

        var (isHero, kind) = (sharedIsCreeps.Value == IsCreeps.hero, contact.ThisCreeps.Value);
        if (contact.ThisCamp.Value != camp.Value || (isHero && kind is IsCreeps.IsCreepTrue or IsCreeps.dragon))
        {
            collidedSceneObject.Value.Add(other.Node);
        }
        else if (isHero && kind == IsCreeps.building)
        {
            // These replace the task's own fields: the variables of the tree keep their values.
            IsUnderTower = new(true);
            IsUnderFrontTower = IsOwnFrontTower(other.Node) ? new(true) : IsUnderFrontTower;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<TreeRunner>() is not { } tree)
        {
            return;
        }

        collidedSceneObject.Value.Remove(other.Node);
        if (sharedIsCreeps.Value != IsCreeps.soldiers || tree.Vars().ThisCreeps.Value != IsCreeps.building)
        {
            return;
        }

        IsUnderTower.Value = true;
        if (IsOwnFrontTower(other.Node))
        {
            (OutOfTheTowerAtTheFront.Value, IsUnderFrontTower.Value) = (true, false);
            SoldiersMag.Instance.HaseCanAttackSoldier(camp.Value, sharedProfessional.Value);
        }
    }

    private bool IsOwnFrontTower(Node structure) =>
        structure == AllBuildDataMag.Instance.GetMyTeamFrontTower(camp.Value, sharedProfessional.Value);
}
