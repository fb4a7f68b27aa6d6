namespace Torvane;

/// <summary>The lane that a side's jungler helps, if any.</summary>
public enum WildSupport { AWildArea, OnTheRode, OnMiddle, UnderRode }
