namespace Torvane.DevTools;

/// <summary>
/// The stretches of play in which no match of the league was open: only a higher club level would open the next one, and the cups
/// are the league's levels four at a time. Counted in the time of the visits, across visits and days, for the daily tasks that need a
/// match can only be done while one is open.
/// </summary>
public sealed class Lockouts
{
    private Stretch? current;

    /// <summary>Where the league stood as the stretch began, and how long it lasted.</summary>
    public sealed record Stretch(int Day, string Standing, double Seconds);

    public Stretch? Longest { get; private set; }

    /// <summary>Notes a span of a visit, by whether a match was open as it began.</summary>
    public void Note(int day, double seconds, bool isMatchOpen, string standing)
    {
        current = isMatchOpen ? null : current is null ? new(day, standing, seconds) : current with { Seconds = current.Seconds + seconds };
        if (current is not null && current.Seconds > (Longest?.Seconds ?? 0))
        {
            Longest = current;
        }
    }
}
