namespace Torvane;

/// <summary>The data asset with the timed training tasks.</summary>
public sealed class trainTask2 : Sheet<trainTask2Info>;
