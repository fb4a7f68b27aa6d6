namespace Torvane;

/// <summary>The row that a <see cref="rankObj2"/> shows.</summary>
public sealed record rankObj2Arg(rankBonusInfo info);
