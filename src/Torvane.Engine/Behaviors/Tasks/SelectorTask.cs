namespace Torvane.Engine;

/// <summary>Tries its branches in order until one succeeds. An earlier branch that asks for it takes over from a running one.</summary>
internal sealed class SelectorTask(TreeTask[] branches) : ParentTask(branches)
{
    private int current;
    private bool isInterrupting;

    internal override bool IsCondition { get; } = branches.All(branch => branch.IsCondition);

    /// <summary>A group of branches interrupts when one of them does, and then starts at that one.</summary>
    internal override bool WantsToInterrupt()
    {
        current = Array.FindIndex(Children, static branch => branch.WantsToInterrupt());
        return isInterrupting = current >= 0;
    }

    protected override void OnStart() => current = isInterrupting ? current : 0;

    protected override TreeStatus OnTick()
    {
        for (var earlier = 0; earlier < current && !isInterrupting; earlier++)
        {
            if (Children[earlier].WantsToInterrupt())
            {
                Children[current].Abort();
                current = earlier;
            }
        }

        isInterrupting = false;
        for (; current < Children.Length; current++)
        {
            var status = Children[current].Tick();
            if (status != TreeStatus.Failure)
            {
                return status;
            }
        }

        return TreeStatus.Failure;
    }
}
