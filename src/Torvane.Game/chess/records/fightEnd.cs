namespace Torvane;

/// <summary>How the player's fight stands: under way, a round (a "loop") won, lost or drawn, or the match won or lost.</summary>
public enum fightEnd
{
    fighting,
    fightLoopWin,
    fightLoopLost,
    fightLoop,
    fightWin,
    fightLost,
}
