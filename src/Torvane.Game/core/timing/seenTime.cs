namespace Torvane;

/// <summary>The record of the game's clock (<see cref="GameClock"/>): the device's clock and the game time at one moment, and the days seen.</summary>
public sealed class seenTime
{
    /// <summary>The device's clock in true seconds since 1970.</summary>
    public long utc;

    /// <summary>The device's clock in local time, counted as UTC.</summary>
    public long local;

    /// <summary>The game time then, local time counted as UTC; 0 from an earlier build, whose game time was <see cref="local"/>.</summary>
    public long game;

    /// <summary>The zone offset of the game time in seconds, which it keeps through every trip.</summary>
    public long gameZone;

    /// <summary>Written by an earlier build: the latest local time seen, when it lay ahead of <see cref="local"/>, or 0.</summary>
    public long givenUp;

    /// <summary>The midnight that began the last of the days that have had their resets one after another, or 0 from an earlier build.</summary>
    public long daysSeen;

    /// <summary>The midnights that began the first and the last days that a clock set ahead came to beyond them, or 0 when there are none.</summary>
    public long daysAhead;
    public long daysAheadTo;
}
