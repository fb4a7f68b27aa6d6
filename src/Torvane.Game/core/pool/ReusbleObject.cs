namespace Torvane;

/// <summary>A component of a pooled node.</summary>
public abstract class ReusbleObject : Component, IReusable
{
    public abstract void OnSpawn();

    public abstract void OnUnspawn();
}
