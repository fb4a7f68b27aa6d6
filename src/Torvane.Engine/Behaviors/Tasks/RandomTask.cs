namespace Torvane.Engine;

/// <summary>Runs one of its branches, drawn when it starts.</summary>
internal sealed class RandomTask(TreeTask[] branches) : ParentTask(branches)
{
    private int drawn;

    protected override void OnStart() => drawn = Rng.Range(0, Children.Length);

    protected override TreeStatus OnTick() => Children[drawn].Tick();
}
