namespace Torvane;

/// <summary>Whether the hero follows a strategy.</summary>
public sealed class JudgeStrategy : ConditionTask
{
    public SharedStrategy sharedStrategy = new();
    public Strategy strategy;

    protected override TreeStatus OnTick() => SuccessIf(sharedStrategy.Value == strategy);
}
