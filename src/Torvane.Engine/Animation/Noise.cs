namespace Torvane.Engine;

/// <summary>Repeatable scatter for effects. It is apart from the game's random source, so no effect changes a seeded run.</summary>
internal static class Noise
{
    /// <summary>A value from 0 to 1 that depends on nothing but the two numbers.</summary>
    public static float Share(int index, int salt)
    {
        uint bits = (uint)index * 0x9E3779B1 + (uint)salt * 0x632BE5AB + 1;
        for (int round = 0; round < 3; round++)
        {
            bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        }

        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>A value from -1 to 1.</summary>
    public static float Signed(int index, int salt) => 2 * Share(index, salt) - 1;
}
