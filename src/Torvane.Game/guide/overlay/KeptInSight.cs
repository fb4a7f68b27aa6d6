namespace Torvane;

/// <summary>
/// Marks what a screen shows that the tutorial's floating box must leave in sight, such as a new level's badge or a new hero's card:
/// the box looks for a place clear of it.
/// </summary>
public sealed class KeptInSight : Component;
