namespace Torvane;

/// <summary>Whether a dead unit stays on the map to come back, or goes to the pool.</summary>
public enum canResurrection
{
    none,
    yes,
    no,
}
