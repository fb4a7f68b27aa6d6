/*
 * Checks the bounds, the seeding and the repeatability of Rng.Range with many draws inside a game
 * that Driver starts.
 */
namespace Torvane.Tests.EngineTests;

public class RngTests
{
    private const int Draws = 20000;

    [Fact]
    public void WholeRangesLeaveOutTheUpperBoundAndASeedRepeatsThem()
    {
        using var game = Driver.Empty(new HeadlessHost { Seed = 42 });
        int[] first = [.. Enumerable.Range(0, Draws).Select(_ => Rng.Range(0, 3))];
        Assert.Equal([0, 1, 2], first.Distinct().Order());
        Assert.Equal(7, Rng.Range(7, 7));
        // The second bound is the one left out even when it is smaller, so Range(5, 2) gives 3 to
        // 5.
        Assert.Equal([3, 4, 5], Enumerable.Range(0, Draws).Select(_ => Rng.Range(5, 2)).Distinct().Order());

        Rng.Seed(42);
        Assert.Equal(first, Enumerable.Range(0, Draws).Select(_ => Rng.Range(0, 3)));
    }

    [Fact]
    public void FractionalRangesKeepWithinBothBoundsEitherWayRound()
    {
        using var game = Driver.Empty();
        float[] draws = [.. Enumerable.Range(0, Draws).Select(i => i % 2 == 0 ? Rng.Range(1f, 2f) : Rng.Range(2f, 1f))];
        // With 20,000 draws, missing the outer hundredth is practically impossible.
        Assert.InRange(draws.Min(), 1f, 1.01f);
        Assert.InRange(draws.Max(), 1.99f, 2f);
        Assert.Equal(0.5f, Rng.Range(0.5f, 0.5f));
    }
}
