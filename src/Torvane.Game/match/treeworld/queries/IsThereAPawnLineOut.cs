namespace Torvane;

/// <summary><see cref="GetFrontLineThisRoad"/>, put as a question.</summary>
public sealed class IsThereAPawnLineOut : GetFrontLineThisRoad;
