namespace Torvane.Engine;

/// <summary>A condition given as a function.</summary>
internal sealed class CheckTask(Func<Node, bool> holds) : ConditionTask
{
    protected override TreeStatus OnTick() => SuccessIf(holds(Node));
}
