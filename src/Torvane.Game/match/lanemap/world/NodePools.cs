namespace Torvane;

/// <summary>Pools that are just a node, under which the spare copies wait.</summary>
internal static class NodePools
{
    /// <summary>Moves the pool's first child under the parent, or makes a new copy there.</summary>
    public static Node TakeChild(this Node pool, Node template, Node parent)
    {
        var taken = pool.Children is [var first, ..] ? first : template.Instantiate(parent);
        taken.SetParent(parent, keepWorld: false);
        return taken;
    }
}
