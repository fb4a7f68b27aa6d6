namespace Torvane;

/// <summary>The phases of an auto-chess round, and the end of the match.</summary>
public enum heroFightState
{
    none,
    buyState,
    selectState,
    fightState,
    endState,
}
