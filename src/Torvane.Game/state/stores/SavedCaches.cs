namespace Torvane;

/// <summary>The keys whose values the save model keeps in memory, so that a change made to the stored value itself is read again.</summary>
internal static class SavedCaches
{
    private static readonly Dictionary<string, Action> Forgets = [];

    public static void Add(string key, Action forget) => Forgets[key] = forget;

    /// <summary>Lets the next read of the key load it from the store.</summary>
    public static void Forget(string key)
    {
        if (Forgets.TryGetValue(key, out var forget))
        {
            forget();
        }
    }
}
