namespace Torvane;

/// <summary>The node that is shown with a tab of the collection book. Tabs may share one.</summary>
public sealed class CollectTypeObj
{
    public CollectionType type;
    public Node obj = null!;
}
