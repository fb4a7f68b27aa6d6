namespace Torvane;

/// <summary>The latest time that the save has seen: in true seconds since 1970, and on the local wall clock counted as UTC.</summary>
public sealed class seenTime
{
    public long utc;
    public long local;

    /// <summary>The latest local time seen, when it lies ahead of <see cref="local"/>, or 0.</summary>
    public long givenUp;

    /// <summary>The midnight that began the last day of the days seen one after another up to now, or 0 from an earlier build.</summary>
    public long daysSeen;

    /// <summary>The midnight that began the first of the days seen after a jump ahead beyond them, or 0 when there are none.</summary>
    public long daysAhead;
}
