namespace Torvane;

/// <summary>One offer of the exchange shop's list, and the width of its cell.</summary>
public sealed record chessShopCellDataArg(float sizeW, chessShopInfo info);
