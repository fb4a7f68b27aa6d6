namespace Torvane;

/// <summary>A coin row without columns. No table is shipped for it.</summary>
public sealed class coininfo;
