namespace Torvane;

/// <summary>What a match is played for.</summary>
public enum Mode
{
    /// <summary>The main line, from the stage map or the bracket.</summary>
    level,

    /// <summary>A dungeon.</summary>
    training,
}
