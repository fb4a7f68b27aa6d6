namespace Torvane;

/// <summary>On a unit's range trigger: keeps the unit's list of the units within its reach.</summary>
public sealed class entityCheckNear : Component, ITriggerListener
{
    /// <summary>The name of the child by which range triggers notice a unit.</summary>
    public const string ColliderName = "collider";

    private entity en = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (UnitOf(other) is { } unit && !en.nearEntity.Contains(unit))
        {
            en.nearEntity.Add(unit);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (UnitOf(other) is { } unit)
        {
            en.nearEntity.Remove(unit);
        }
    }

    protected override void OnCreated() => en = Node.Parent!.Require<entity>();

    private static entity? UnitOf(Collider collider) => collider.Node.Name == ColliderName ? collider.Node.Parent?.Get<entity>() : null;
}
