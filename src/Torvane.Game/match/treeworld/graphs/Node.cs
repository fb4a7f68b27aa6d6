namespace Torvane.Graphs;

/// <summary>A node of a graph, with what a search has found out about it.</summary>
public sealed class Node : Copyable<Node>
{
    public const int Unranked = -1;

    public required string Name;

    /// <summary>The links that leave it.</summary>
    public List<Edge> LE = [];

    /// <summary>The cost of <see cref="Path"/>.</summary>
    public int MinDistance;

    /// <summary>The cheapest route to here: a comma and a name for each node after the start.</summary>
    public string? Path;

    /// <summary>The search starts here.</summary>
    public bool IsFind;

    /// <summary>The least number of links from the start.</summary>
    public int Rank { get; private set; } = Unranked;

    public int GetRank() => Rank;

    /// <summary>Only the first call counts.</summary>
    public void SetRank(Node? parentNode)
    {
        if (Rank == Unranked)
        {
            Rank = parentNode is null ? 0 : parentNode.Rank + 1;
        }
    }
}
