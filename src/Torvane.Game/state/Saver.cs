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

    /// <summary>For each daily reset, the local midnight at which it is next due: never later than the next day that has not had them.</summary>
    public static Dictionary<string, long> touchTime
    {
        get
        {
            PullBackResetStamps(GameClock.NextNewMidnight());
            return m_touchTime.Value;
        }

        set => m_touchTime.Value = value;
    }

    /// <summary>
    /// Brings every reset stamped later than a midnight to that midnight, and the countdowns that wait for it. A stamp is the local
    /// midnight after the day on which it was written, and a clock set ahead writes it on a day ahead: when the calendar is back on a day
    /// that has not had its resets, they are due at its midnight; and none is due later than the next such day
    /// (<see cref="GameClock.NextNewMidnight"/>). A reset stamped earlier than <paramref name="passedBefore"/>, the midnight of a day that
    /// has had its resets and that the clock came to past the stamp, goes to that midnight too. The days do not move with the clock, and
    /// the stamps move only so.
    /// </summary>
    public static void PullBackResetStamps(long midnight, long passedBefore = long.MinValue)
    {
        var stamps = m_touchTime.Value;
        List<string>? late = null;
        foreach (var (name, due) in stamps)
        {
            if (due > midnight || due < passedBefore)
            {
                (late ??= []).Add(name);
                TimeThread.Reschedule(due, midnight);
            }
        }

        if (late is not null)
        {
            late.ForEach(name => stamps[name] = midnight);
            m_touchTime.Save();
            Log.Info($"The resets {string.Join(", ", late)} were stamped on a later day than one that has not had them, or on a day passed by: they are due at {midnight}.");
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
