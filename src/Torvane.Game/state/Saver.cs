namespace Torvane;

/// <summary>
/// The save model: everything that the player owns and has done, and the rules that change it. Each property is bound to one key of
/// <see cref="SaveStore"/>. One backed by <see cref="Saved{T}"/> hands out the same object every time, the others a fresh copy;
/// either way a change is saved only by setting the property. This file holds the settings and the reset stamps.
/// </summary>
public static partial class Saver
{
    private static readonly Saved<bool> m_MusicBg = new("S_BGMusic", () => true);
    private static readonly Saved<bool> m_MusicEffect = new("S_EffectMusic", () => true);
    private static readonly Saved<string> m_Language = new("S_Language", () => "英文");
    private static readonly Saved<Dictionary<string, long>> m_touchTime = new("S_TouchTime", () => []);

    public static bool musicBg { get => getMusicBg(); set => setMusicBg(value); }

    public static bool musicEffect { get => getMusicEffect(); set => setMusicEffect(value); }

    /// <summary>The language of number texts.</summary>
    public static string Language { get => m_Language.Value; set => m_Language.Value = value; }

    /// <summary>For each daily reset, the game time at which it is next due: never later than the midnight after the latest time seen.</summary>
    public static Dictionary<string, long> touchTime
    {
        get
        {
            PullBackResetStamps();
            return m_touchTime.Value;
        }

        set => m_touchTime.Value = value;
    }

    /// <summary>
    /// A daily reset is stamped with the next local midnight after the moment it was written, which is never later than the midnight
    /// after the latest local time seen (<see cref="GameClock.LatestLocal"/>): the clock does not move the stamps with its jumps, since a
    /// day comes once however the clock moves. Only a save of an earlier build, written with the clock far ahead, can hold a later
    /// stamp: it is pulled back to that midnight, and so are the countdowns that wait for it.
    /// </summary>
    public static void PullBackResetStamps()
    {
        var stamps = m_touchTime.Value;
        var midnight = GameTools.MidnightAfterLatestSeen();
        List<string>? late = null;
        foreach (var (name, due) in stamps)
        {
            if (due > midnight)
            {
                (late ??= []).Add(name);
                TimeThread.Reschedule(due, midnight);
            }
        }

        if (late is not null)
        {
            late.ForEach(name => stamps[name] = midnight);
            m_touchTime.Save();
            Log.Info($"The resets {string.Join(", ", late)} were stamped later than the latest day seen: they are due at {midnight}.");
        }
    }

    public static bool getMusicBg() => m_MusicBg.Value;

    public static void setMusicBg(bool on) => SetSwitch(m_MusicBg, on);

    public static bool getMusicEffect() => m_MusicEffect.Value;

    public static void setMusicEffect(bool on) => SetSwitch(m_MusicEffect, on);

    private static void SetSwitch(Saved<bool> setting, bool on)
    {
        if (setting.Value != on)
        {
            setting.Value = on;
        }
    }
}
