namespace Torvane;

/// <summary>The insight material, which reveals the enemy's skills and lasts for one match.</summary>
public static class Insight
{
    /// <summary>The stock that reveals everything.</summary>
    private const int Full = 100;

    /// <summary>How much is revealed, from 0 to 1.</summary>
    public static float Share => Math.Clamp(Stock, 0, Full) / (float)Full;

    private static int Stock => (int)Saver.getMat(materKind.discern).count;

    public static void Fill() => Change(Full);

    public static void Spend() => Change(-Stock);

    private static void Change(int gain) => Saver.reduce([Saver.MaterialItem((int)LocalMaterial.discern, -gain)], true);
}
