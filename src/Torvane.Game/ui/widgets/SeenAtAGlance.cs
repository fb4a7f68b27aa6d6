namespace Torvane;

/// <summary>
/// Marks what a player finds on a screen at a glance though it has no words, a close button or a progress bar. The theme puts it on
/// those that it builds; the tutorial's boxes and finger keep clear of it as of a figure, and a floating tip as of words.
/// </summary>
public sealed class SeenAtAGlance : Component;
