namespace Torvane.Engine;

/// <summary>How a looped tween gets back to its beginning.</summary>
public enum LoopMode
{
    /// <summary>Jumps back.</summary>
    Restart,

    /// <summary>Plays every second pass backwards.</summary>
    Yoyo,
}
