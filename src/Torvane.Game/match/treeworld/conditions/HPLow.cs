namespace Torvane;

/// <summary>Whether the unit is down to the share <see cref="warningBlood"/> of its blood.</summary>
public sealed class HPLow : ConditionTask
{
    public TreeVariable<float> BaseBloodNum = new(), BloodNum = new();
    public float warningBlood;

    protected override TreeStatus OnTick() => SuccessIf(warningBlood >= BloodNum.Value / BaseBloodNum.Value);
}
