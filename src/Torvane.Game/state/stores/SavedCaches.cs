namespace Torvane;

/// <summary>
/// Which stored values have been changed as text since the save model loaded them, so that the next read of such a key loads it again.
/// </summary>
internal static class SavedCaches
{
    private static readonly Dictionary<string, int> Changes = [];

    /// <summary>How often the key has been changed as text.</summary>
    public static int ChangesOf(string key) => Changes.GetValueOrDefault(key);

    /// <summary>Lets the next read of the key load it from the store.</summary>
    public static void Forget(string key) => Changes[key] = ChangesOf(key) + 1;
}
