namespace Torvane;

/// <summary>The progress of an achievement.</summary>
public sealed class achieveArg : ProgressRecord;
