namespace Torvane;

public static partial class GameTools
{
    /// <summary>Draws a key with a chance proportional to its weight; -1 when nothing has a weight.</summary>
    public static int getWishKey(IReadOnlyDictionary<int, int> weights)
    {
        var total = weights.Values.Sum();
        var draw = total > 0 ? Rng.Range(0, total) : 0;
        foreach (var (key, weight) in weights)
        {
            draw -= weight;
            if (draw < 0)
            {
                return key;
            }
        }

        return -1;
    }
}
