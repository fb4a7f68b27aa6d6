namespace Torvane.Graphs;

/// <summary>A directed link from the node named <see cref="N1"/> to the one named <see cref="N2"/>.</summary>
public sealed class Map : Copyable<Map>
{
    public required string N1, N2;
    public int Weight;
}
