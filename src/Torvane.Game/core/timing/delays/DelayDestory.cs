namespace Torvane;

/// <summary>Destroys its node some seconds after it starts.</summary>
public class DelayDestory : Component
{
    public float delay = 1;

    protected override void OnStarted() => Node.Destroy(delay);
}
