namespace Torvane.Engine;

/// <summary>Keeps its child from running for a while after each success.</summary>
internal sealed class CooldownTask(float seconds, TreeTask child) : ParentTask(child)
{
    private double readyAt;

    internal override bool WantsToInterrupt() => Time.Now >= readyAt && Children[0].WantsToInterrupt();

    protected override TreeStatus OnTick()
    {
        if (Time.Now < readyAt)
        {
            return TreeStatus.Failure;
        }

        var status = Children[0].Tick();
        if (status == TreeStatus.Success)
        {
            readyAt = Time.Now + seconds;
        }

        return status;
    }
}
