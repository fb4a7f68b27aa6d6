namespace Torvane.Engine;

/// <summary>Runs its child, at most once a tick, until <paramref name="isDone"/> accepts an answer and the count of runs.</summary>
internal sealed class RepeatTask(TreeTask child, Func<TreeStatus, int, bool> isDone) : ParentTask(child)
{
    private int runs;

    protected override void OnStart() => runs = 0;

    protected override TreeStatus OnTick()
    {
        var status = Children[0].Tick();
        return status != TreeStatus.Running && isDone(status, ++runs) ? TreeStatus.Success : TreeStatus.Running;
    }
}
