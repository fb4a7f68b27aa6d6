namespace Torvane;

/// <summary>Whether the unit stands at its own front tower.</summary>
public sealed class IsUnderFrontTower : ConditionTask
{
    public TreeVariable<bool> sharedBool = new();

    protected override TreeStatus OnTick() => SuccessIf(sharedBool.Value);
}
