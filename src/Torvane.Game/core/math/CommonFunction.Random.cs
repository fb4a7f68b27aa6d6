/*
 * Random draws for game code: chances, weighted indexes, and picks or shuffles of collections. The
 * weighted draws turn their weights into ascending bounds and let FirstAbove find the slot that a
 * random number falls into.
 */
namespace Torvane;

public static partial class CommonFunction
{
    public static bool RandomSucceed(float percent) => Rng.Range(0f, 100f) <= percent;

    /// <summary>Draws an index from cumulative fractions.</summary>
    public static int RandomIndexByProgress(List<float> fractions) => FirstAbove(fractions, Rng.Value);

    /// <summary>Draws an index from cumulative weights.</summary>
    public static int RandomIndexByWeight(List<int> cumulativeWeights) =>
        FirstAbove(cumulativeWeights.ConvertAll(weight => (float)weight), Rng.Range(0f, cumulativeWeights[^1]));

    /// <summary>Draws an index from plain weights.</summary>
    public static int RandomIndexByWeight2(List<int> weights) => RandomIndexByProgress(ListIntToProgress(weights));

    /// <summary>
    /// Relies on Keys and Values of one dictionary enumerating in the same order, so the drawn
    /// index fits both.
    /// </summary>
    public static K RandomKeyByWeight<K>(Dictionary<K, int> weights) where K : notnull =>
        weights.Keys.ElementAt(RandomIndexByWeight2([.. weights.Values]));

    public static float RandomSwing(float target, float swing) => swing == 0 ? target : target + Rng.Range(-swing, swing);

    public static V RandomDicValue<K, V>(Dictionary<K, V> map) where K : notnull => Rng.Pick([.. map.Values]);

    public static T RandomItemByList<T>(List<T> items) => Rng.Pick(items);

    /// <summary>A shuffled copy.</summary>
    public static List<T> RandomDisturbList<T>(List<T> items) => Draw(items, items.Count);

    /// <summary>Some elements in random order, or all of them in their own.</summary>
    public static List<T> RandomListByList<T>(List<T> items, int count) => count >= items.Count ? [.. items] : Draw(items, count);

    /// <summary>
    /// Weights 2, 3, 5 give the bounds 0.2, 0.5, 1, so a draw of 0.3 returns index 1. A draw below
    /// no bound makes FindIndex return -1, which becomes 0.
    /// </summary>
    private static int FirstAbove(List<float> bounds, float draw) => Math.Max(bounds.FindIndex(bound => draw < bound), 0);

    /// <summary>
    /// Draws without replacement from a copy, so the caller's list stays intact. The count must not
    /// exceed the number of items, which both callers ensure.
    /// </summary>
    private static List<T> Draw<T>(List<T> items, int count)
    {
        List<T> left = [.. items];
        List<T> drawn = [];
        while (drawn.Count < count)
        {
            var at = Rng.Range(0, left.Count);
            drawn.Add(left[at]);
            left.RemoveAt(at);
        }

        return drawn;
    }
}
