namespace Torvane;

/// <summary>An achievement.</summary>
public sealed class achieveInfo : taskInfo;
