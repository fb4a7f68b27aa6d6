namespace Torvane.Engine;

/// <summary>
/// What is wrong with one unit of a saved value, and the nearest value that the game can take in its place, if there is one: the
/// highest level that a table holds for a level past it. Without one, the unit goes back to its default.
/// </summary>
public sealed record SaveFault(string What, object? Nearest = null);

/// <summary>How a unit of a saved value was put right.</summary>
public enum SaveMendKind
{
    /// <summary>Back to its default: out of its list or map, or the key's default value.</summary>
    Default,

    /// <summary>To the nearest value that the game can take.</summary>
    Nearest,

    /// <summary>Changed to agree with another unit that went back to its default, such as a seat freed of a hero who is gone.</summary>
    Follows,

    /// <summary>Taken as the last good copy holds it, where the save alone held it bad.</summary>
    Copied,
}

/// <summary>
/// One unit of a saved value that a start put right because the save held it bad: the key, the unit's place in the value ("" for the
/// value itself, else the list's positions and the maps' keys, joined by "/"), and what was wrong.
/// </summary>
public sealed record SaveMend(string Key, string Place, string What, SaveMendKind Kind);
