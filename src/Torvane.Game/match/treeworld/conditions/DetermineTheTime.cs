namespace Torvane;

/// <summary>Whether the world's clock has passed a second.</summary>
public sealed class DetermineTheTime : ConditionTask
{
    public int TimeNode;

    protected override TreeStatus OnTick() => SuccessIf(GameTimeMag.Instance.TimeGet > TimeNode);
}
