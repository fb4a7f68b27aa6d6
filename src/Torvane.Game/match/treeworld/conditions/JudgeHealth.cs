namespace Torvane;

/// <summary>Whether the unit has blood left.</summary>
public sealed class JudgeHealth : ConditionTask
{
    public TreeVariable<float> BloodNum = new();

    protected override TreeStatus OnTick() => SuccessIf(BloodNum.Value > 0);
}
