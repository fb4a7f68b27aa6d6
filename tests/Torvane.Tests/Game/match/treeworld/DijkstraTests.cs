/*
 * Checks the cheapest-route search on small directed graphs written as text. Search turns links
 * such as "AB1" into Map entries, starts from A and leaves the route and cost on EndNode once Find
 * has run.
 */
using Torvane.Graphs;

namespace Torvane.Tests.TreeWorldTests;

public class DijkstraTests
{
    /// <summary>
    /// In the second case B is first reached at 9 and then improved to 3 through C and D, so E
    /// costs 4. Of equal routes the later link wins, and of duplicate links the cheaper.
    /// </summary>
    [Theory]
    [InlineData("AB1 BC2 AC5", "C", ",B,C", 3)]
    [InlineData("AB9 AC1 CD1 DB1 BE1", "E", ",C,D,B,E", 4)]
    [InlineData("AB1 AC1 BD1 CD1", "D", ",C,D", 2)]
    [InlineData("AB7 AB2 BA1 BC1", "C", ",B,C", 3)]
    public void TheCheapestRouteIsFound(string links, string end, string route, int cost)
    {
        var search = Search(links, end);
        Assert.True(search.Find());
        Assert.Equal((route, cost), (search.EndNode.Path, search.EndNode.MinDistance));
    }

    [Fact]
    public void ThereIsNoRouteToTheStartOrAgainstALink()
    {
        Assert.False(Search("AB1 BA1", "A").Find());
        var backwards = Search("AB1 CB1", "C");
        // Find has to come first in the pair; the end keeps rank -1 because C leads to B and not
        // back.
        Assert.Equal((false, -1), (backwards.Find(), backwards.EndNode.GetRank()));
        Assert.Throws<KeyNotFoundException>(() => Search("AB1", "Z"));
    }

    private static Dijkstra Search(string links, string end) =>
        new(links.Split(' ').Select(link => new Map { N1 = link[..1], N2 = link[1..2], Weight = int.Parse(link[2..]) }), "A", end);

    [Fact]
    public void ACopyIsShallow()
    {
        var start = Search("AB1", "B").StartNode;
        var copy = start.CloneEntity();
        copy.Name = "Z";

        Assert.Equal("A", start.Name);
        Assert.Same(start.LE, copy.LE);
    }
}
