namespace Torvane.Engine;

/// <summary>What nodes and components share: they can be destroyed while references to them remain.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => LifeCycle.QueueDestroy(this);

    /// <summary>Destroys this after some seconds of game time.</summary>
    public async void Destroy(float delay)
    {
        await Wait.Seconds(delay);
        Destroy();
    }

    public abstract void DestroyNow();
}
