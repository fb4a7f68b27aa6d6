namespace Torvane;

/// <summary>Whether a hero can be promoted, with which copy, and to which tier.</summary>
public struct riseArg
{
    /// <summary>A second copy that is not busy exists.</summary>
    public bool canRise;
    public heroArg? consumeHero;
    public heroArg riseHero;
    public scoreInfo currRise;
    public scoreInfo? nextRise;
    public bool hasNextLv;
    public heroDesArg des;
}
