namespace Torvane;

/// <summary>A scouting slot in the list: its width, its row, and its saved record unless it is still locked.</summary>
public sealed record astrologyCellDataArg(float sizeW, astrologyInfo info, searchArg? arg);
