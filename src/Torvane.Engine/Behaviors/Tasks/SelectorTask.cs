namespace Torvane.Engine;

/// <summary>Tries its branches in order until one succeeds. An earlier branch that asks for it takes over from a running one.</summary>
internal sealed class SelectorTask(TreeTask[] branches) : ParentTask(branches)
{
    private int current;

    internal override bool IsCondition { get; } = branches.All(branch => branch.IsCondition);

    protected override void OnStart() => current = 0;

    protected override TreeStatus OnTick()
    {
        for (var earlier = 0; earlier < current; earlier++)
        {
            if (Children[earlier].WantsToInterrupt())
            {
                Children[current].Abort();
                current = earlier;
            }
        }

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
