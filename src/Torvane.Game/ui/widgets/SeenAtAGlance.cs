namespace Torvane;

/// <summary>
/// Marks what a player finds on a screen at a glance though it has no words, a close button or a progress bar, or what tells at a
/// glance which page this is, such as the task page's banner with its mascot. The theme puts it on those that it builds; the
/// tutorial's boxes and finger keep clear of it as of a figure, and a floating tip as of a title.
/// </summary>
public sealed class SeenAtAGlance : Component;
