namespace Torvane;

/// <summary>How a countdown's <see cref="timeObjArg.timeValue"/> is meant.</summary>
public enum timeType
{
    /// <summary>The end on the game clock.</summary>
    normal,

    /// <summary>A duration, turned into an end when the countdown is registered.</summary>
    cd,

    /// <summary>The end on the game clock; a bound image fills up instead of emptying.</summary>
    forward,
}
