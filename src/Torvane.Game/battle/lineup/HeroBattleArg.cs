namespace Torvane;

/// <summary>One of the ten heroes that a line-up hands to a match.</summary>
public sealed class HeroBattleArg
{
    public heroArg hero = null!;

    /// <summary>The lane, 1 to 5.</summary>
    public int roadId;

    /// <summary>The address of the hero's small head picture.</summary>
    public string headStr = "";

    public bool friend;
    public heroValueDesArg valueArg = null!;
    public int atkValue;
}
