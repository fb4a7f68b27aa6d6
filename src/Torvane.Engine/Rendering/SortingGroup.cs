namespace Torvane.Engine;

/// <summary>Lifts a subtree out of sibling order: it is drawn over everything ungrouped, and over groups of a lower order.</summary>
public sealed class SortingGroup : Component
{
    public float Order { get; set; }
}
