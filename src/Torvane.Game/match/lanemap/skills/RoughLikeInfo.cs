namespace Torvane;

/// <summary>A pair of attribute texts.</summary>
public sealed record RoughLikeInfo(int ID, string attribute1, string attribute2);
