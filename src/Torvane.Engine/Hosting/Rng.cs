namespace Torvane.Engine;

/// <summary>The one source of chance. The host seeds it, so a seed replays a run.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => source.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>
    /// From <paramref name="min"/> up to but excluding <paramref name="max"/>; <paramref name="min"/> when they are equal.
    /// </summary>
    public static int Range(int min, int max) => min <= max ? source.Next(min, max) : source.Next(max, min) + 1;

    /// <summary>Between the two bounds, both included.</summary>
    public static float Range(float min, float max) => min + ((max - min) * Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
