namespace Torvane.DevTools;
/// <summary>How a campaign stands with one of its goals.</summary>
public enum Outcome
{
    /// <summary>The campaign was too short to tell.</summary>
    Open,
    Met,
    Missed,

    /// <summary>Short of a figure that the campaign reports without failing on it.</summary>
    Flagged,

    /// <summary>A figure that the campaign reports beside the goals, with no goal of its own.</summary>
    Noted,
}
