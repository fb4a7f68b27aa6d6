using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Torvane.Graphs;

/// <summary>One search for the cheapest route through a directed graph. It works outwards from the start, a rank at a time.</summary>
public sealed class Dijkstra : Copyable<Dijkstra>
{
    public Dijkstra(IEnumerable<Map> list, string start, string end)
        : this(NodesOf(list), start, end)
    {
    }

    public Dijkstra(ConcurrentDictionary<string, Node> list, string start, string end)
    {
        LN = list;
        Init(start, end);
    }

    public ConcurrentDictionary<string, Node> LN { get; }

    public Node StartNode { get; private set; }

    public Node EndNode { get; private set; }

    /// <summary>Whether a route leads to <see cref="EndNode"/>, which then holds it. There is none from a node to itself.</summary>
    public bool Find() => FindMin([StartNode], EndNode);

    private static ConcurrentDictionary<string, Node> NodesOf(IEnumerable<Map> links)
    {
        var nodes = new ConcurrentDictionary<string, Node>();
        foreach (var link in links)
        {
            Named(link.N1).LE.Add(new Edge { Name = link.N2, Weight = link.Weight, CurrentNode = Named(link.N2) });
        }

        return nodes;

        Node Named(string name) => nodes.GetOrAdd(name, static name => new Node { Name = name });
    }

    /// <summary>The links from a layer into the next rank.</summary>
    private static IEnumerable<(Node From, Edge Link)> Onward(List<Node> layer) =>
        layer.SelectMany(node => node.LE.Where(link => link.CurrentNode.Rank == node.Rank + 1).Select(link => (node, link)));

    private static List<Node> NextLayer(List<Node> layer) => [.. Onward(layer).Select(step => step.Link.CurrentNode).Distinct()];

    private static bool FindMin(List<Node> layer, Node dest)
    {
        if (layer.Count == 0 || layer.Contains(dest))
        {
            return false;
        }

        // Any direct link gives a cost that the cheapest route must match or beat.
        foreach (var (from, link) in Onward(layer))
        {
            link.CurrentNode.MinDistance = from.MinDistance + link.Weight;
        }

        var next = NextLayer(layer);
        if (next.Contains(dest))
        {
            Settle(layer, dest);
            return true;
        }

        next.ForEach(node => Settle(layer, node));
        return FindMin(next, dest);
    }

    /// <summary>Gives a node of the next rank its cheapest route from any node of the layer.</summary>
    private static void Settle(List<Node> layer, Node dest)
    {
        var best = dest.MinDistance;
        foreach (var node in layer)
        {
            if (FindMinx(node, dest, node.MinDistance, node.Rank, "", ref best) is { Length: > 0 } route)
            {
                (dest.Path, dest.MinDistance) = (node.Path + route, best);
            }
        }
    }

    /// <summary>The cheapest route through higher ranks that costs no more than the best so far; the later of equals.</summary>
    private static string FindMinx(Node src, Node dest, int startDist, int srcRank, string path, ref int minx)
    {
        var result = "";
        foreach (var link in src.LE)
        {
            var (node, cost) = (link.CurrentNode, startDist + link.Weight);
            if (node.Rank <= srcRank || Visits(path, node) || Visits(src.Path, node))
            {
                continue;
            }

            var route = $"{path},{node.Name}";
            if (node == dest && cost <= minx)
            {
                (minx, result) = (cost, route);
            }
            else if (node != dest && cost < minx && FindMinx(node, dest, cost, srcRank, route, ref minx) is { Length: > 0 } further)
            {
                result = further;
            }
        }

        return result;
    }

    private static bool Visits(string? route, Node node) => $",{route},".Contains($",{node.Name},", StringComparison.Ordinal);

    [MemberNotNull(nameof(StartNode), nameof(EndNode))]
    private void Init(string start, string end)
    {
        StartNode = LN[start] ?? throw new ArgumentNullException(nameof(start));
        EndNode = LN[end] ?? throw new ArgumentNullException(nameof(end));
        StartNode.SetRank(null);
        StartNode.IsFind = true;
        InitRank();
    }

    private void InitRank()
    {
        for (List<Node> layer = [StartNode]; layer.Count > 0; layer = NextLayer(layer))
        {
            layer.ForEach(node => node.LE.ForEach(link => link.CurrentNode.SetRank(node)));
        }
    }
}
