namespace Torvane.Graphs;

/// <summary>A link that leaves a node. It is named after its target.</summary>
public sealed class Edge : Copyable<Edge>
{
    public required string Name;
    public int Weight;
    public required Node CurrentNode;

    public void SetCurrentNode(Node node) => CurrentNode = node;
}
