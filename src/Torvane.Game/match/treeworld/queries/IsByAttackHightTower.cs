namespace Torvane;

/// <summary>Finds the first foe at the lane's own high tower. The answer replaces the fields: read it from the task.</summary>
public sealed class IsByAttackHightTower : UnitQuery
{
    public SharedCamp TheCamp = new();
    public SharedProfessional TheProfessional = new();
    public TreeVariable<List<Node>> sharedTransformList = new([]);

    protected override TreeStatus OnTick()
    {
        sharedTransformList = Map.GetHighTower(TheCamp.Value, TheProfessional.Value)?.Vars().CollidedSceneObject ?? new([]);
        if (sharedTransformList.Value is not [var first, ..])
        {
            return TreeStatus.Failure;
        }

        sharedTransform = new(first);
        return TreeStatus.Success;
    }
}
