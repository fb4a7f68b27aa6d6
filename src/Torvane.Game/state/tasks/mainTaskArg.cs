namespace Torvane;

/// <summary>The progress of a main task.</summary>
public sealed class mainTaskArg : ProgressRecord;
