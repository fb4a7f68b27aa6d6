namespace Torvane;

/// <summary>Whether the unit has any contact.</summary>
public sealed class MyCollision : ContactCondition
{
    protected override void OnStart() => OutOfTheTowerAtTheFront = new(false);

    protected override TreeStatus OnTick() => SuccessIf(collidedSceneObject.Value.Count > 0);
}
