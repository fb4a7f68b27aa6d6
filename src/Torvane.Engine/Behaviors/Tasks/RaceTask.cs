namespace Torvane.Engine;

/// <summary>Ticks all its branches until the first one ends.</summary>
internal sealed class RaceTask(TreeTask[] branches) : ParentTask(branches)
{
    protected override TreeStatus OnTick()
    {
        foreach (var branch in Children)
        {
            var status = branch.Tick();
            if (status != TreeStatus.Running)
            {
                return status;
            }
        }

        return TreeStatus.Running;
    }
}
