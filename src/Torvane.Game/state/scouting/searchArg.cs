namespace Torvane;

/// <summary>One scouting slot.</summary>
public sealed class searchArg
{
    public int index;
    public astrologyState state;

    /// <summary>-1 without a search, 0 after an advert has cut the search short.</summary>
    [Moment(MomentClock.Game)]
    public long endTime = -1;

    /// <summary>The three cards; each stays null until it is revealed.</summary>
    public heroArg?[]? hero;

    /// <summary>The function chosen in each of the two rows, or 0.</summary>
    public int[]? funcId;

    /// <summary>The eight functions on offer.</summary>
    public int[]? unSureFuncId;

    /// <summary>Reveals left.</summary>
    public int checkNum = 1;

    /// <summary>Counts the openings of the result screen, so it is 0 during the first.</summary>
    public int isFirst = -1;
    public bool isSignContact;
}
