namespace Torvane;

/// <summary>The latest time that the save has seen: in true seconds since 1970, and on the local wall clock counted as UTC.</summary>
public sealed class seenTime
{
    public long utc;
    public long local;

    /// <summary>The latest local time given up for a clock far behind it, or 0.</summary>
    public long givenUp;
}
