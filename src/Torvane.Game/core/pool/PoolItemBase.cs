namespace Torvane;

/// <summary>A pooled item with the hooks of <see cref="MyBehaviourBase"/>.</summary>
public class PoolItemBase : MyBehaviourBase
{
    public virtual void SetInit(object? args)
    {
    }
}
