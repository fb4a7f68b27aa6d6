namespace Torvane;

/// <summary>The progress of a daily task.</summary>
public sealed class taskArg : ProgressRecord;
