namespace Torvane;

/// <summary>Whether a structure has foes in its range. Its list of them replaces <see cref="sharedTransformList"/>.</summary>
public sealed class GetTowerState : ConditionTask
{
    public TreeVariable<Node?> sharedTransform = new();
    public TreeVariable<List<Node>> sharedTransformList = new([]);

    protected override void OnStart() => sharedTransformList = sharedTransform.Value?.Vars().CollidedSceneObject ?? new([]);

    protected override TreeStatus OnTick() => SuccessIf(sharedTransformList.Value.Count > 0);
}
