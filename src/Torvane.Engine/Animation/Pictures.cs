namespace Torvane.Engine;

/// <summary>The sprites that animations name by address. A missing one is reported once, and not on every frame.</summary>
internal static class Pictures
{
    private static readonly Dictionary<string, Sprite?> Known = [];

    public static Sprite? Get(string address)
    {
        if (!Known.TryGetValue(address, out var sprite))
        {
            Known[address] = sprite = Resources.Load<Sprite>(address);
            if (sprite is null)
            {
                Log.Error($"An animation shows '{address}', but there is no such picture.");
            }
        }

        return sprite;
    }
}
