namespace Torvane;

/// <summary>
/// The local days that have had their daily resets, as the midnights that begin them: every day up to <see cref="Through"/>, and the
/// days from <see cref="AheadFrom"/> to <see cref="AheadTo"/> that a clock set ahead came to (0 when there are none). A day between the
/// two was never shown, and has its resets when the clock is taken back to it; a day before <see cref="Through"/> never has them again,
/// so a clock set back renews nothing.
/// </summary>
public sealed class DaysSeen
{
    private const long Day = Seconds.PerDay;

    public long Through { get; private set; }

    public long AheadFrom { get; private set; }

    public long AheadTo { get; private set; }

    /// <summary>The days of a record, also of one written by an earlier build, which kept the day of its latest local time instead.</summary>
    public static DaysSeen Of(seenTime seen)
    {
        var latest = GameClock.MidnightOf(Math.Max(seen.local, seen.givenUp));
        var through = seen.daysSeen > 0 ? GameClock.MidnightOf(seen.daysSeen) : latest;
        var aheadFrom = seen.daysAhead > through ? GameClock.MidnightOf(seen.daysAhead) : 0;
        var aheadTo = aheadFrom == 0 ? 0 : Math.Max(aheadFrom, seen.daysAheadTo > 0 ? GameClock.MidnightOf(seen.daysAheadTo) : latest);
        return new DaysSeen { Through = through, AheadFrom = aheadFrom, AheadTo = aheadTo };
    }

    /// <summary>Every day up to the one that the given midnight begins, and none after it.</summary>
    public static DaysSeen Until(long midnight) => new() { Through = midnight };

    /// <summary>The first day from the given midnight on that has not had its resets.</summary>
    public long NextNew(long midnight)
    {
        var next = Math.Max(midnight, Through + Day);
        return AheadFrom != 0 && next >= AheadFrom && next <= AheadTo ? AheadTo + Day : next;
    }

    /// <summary>Notes that a day is shown; true when it had not had its resets.</summary>
    public bool See(long today)
    {
        if (Through != 0 && (today <= Through || (AheadFrom != 0 && today >= AheadFrom && today <= AheadTo)))
        {
            return false;
        }

        if (Through == 0 || (AheadFrom == 0 && today == Through + Day))
        {
            Through = today;
        }
        else if (AheadFrom == 0)
        {
            // Days were passed by: they are left between, never shown.
            (AheadFrom, AheadTo) = (today, today);
        }
        else if (today < AheadFrom)
        {
            // Back among the days never shown: those before today count as shown, as only one stretch between is kept.
            Through = today;
        }
        else if (today == AheadTo + Day)
        {
            AheadTo = today;
        }
        else
        {
            (Through, AheadFrom, AheadTo) = (AheadTo, today, today);
        }

        if (AheadFrom != 0 && Through + Day >= AheadFrom)
        {
            (Through, AheadFrom, AheadTo) = (AheadTo, 0, 0);
        }

        return true;
    }
}
