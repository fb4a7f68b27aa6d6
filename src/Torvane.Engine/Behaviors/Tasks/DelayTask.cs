namespace Torvane.Engine;

/// <summary>Succeeds after a time. It counts the ticks it gets, so a paused tree does not age it.</summary>
public sealed class DelayTask(TreeVariable<float> seconds) : ActionTask
{
    private float waited;

    public float Seconds => seconds.Value;

    protected override void OnStart() => waited = -Time.Delta;

    protected override TreeStatus OnTick()
    {
        waited += Time.Delta;
        return waited >= Seconds ? TreeStatus.Success : TreeStatus.Running;
    }
}
