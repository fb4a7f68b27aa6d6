namespace Torvane.Engine;

/// <summary>Replaces the answer of its child.</summary>
internal sealed class AnswerTask(TreeTask child, TreeStatus onSuccess, TreeStatus onFailure) : ParentTask(child)
{
    internal override bool IsCondition => Children[0].IsCondition;

    internal override bool WantsToInterrupt() => Children[0].WantsToInterrupt();

    protected override TreeStatus OnTick() => Children[0].Tick() switch
    {
        TreeStatus.Success => onSuccess,
        TreeStatus.Failure => onFailure,
        _ => TreeStatus.Running,
    };
}
