namespace Torvane;

/// <summary>Marks a pooled node as in use from its creation on.</summary>
public class ObjectPoolItem : Component
{
    public bool IsUseing;

    protected override void OnCreated() => IsUseing = true;
}
