namespace Torvane;

/// <summary>The stages of a scouting slot; "unlock" is a slot that has yet to be bought.</summary>
public enum astrologyState
{
    unlock,
    free,
    select,
    search,
    searchEnd,
}
