namespace Torvane;

// Reset stamps and cooldowns pulled back while the clock stood far behind the latest time seen, kept to be given back.
public static partial class Saver
{
    private static readonly Saved<Dictionary<string, long>> m_heldTimes = new("S_HeldTimes", () => []);

    /// <summary>Whether a pull-back has kept a time to give back.</summary>
    public static bool HoldsTimes => m_heldTimes.Value.Count > 0;

    /// <summary>Keeps the time that a pull-back replaces, or the later one when it was pulled back before.</summary>
    private static void HoldTime(string key, long time)
    {
        var held = m_heldTimes.Value;
        held[key] = Math.Max(held.GetValueOrDefault(key), time);
        m_heldTimes.Save();
    }

    /// <summary>
    /// The time held under a key, once the clock has come back to the stretch of one period before it in which it was written: the clock
    /// that stood far behind was then the wrong one, and what was taken before it stays taken. Null while there is none or it lies ahead.
    /// </summary>
    private static long? TakeHeldTime(string key, long period)
    {
        var held = m_heldTimes.Value;
        if (!held.TryGetValue(key, out var time) || Tools.StampOf(GameClock.LatestLocal) < time - period)
        {
            return null;
        }

        held.Remove(key);
        m_heldTimes.Save();
        return time;
    }
}
