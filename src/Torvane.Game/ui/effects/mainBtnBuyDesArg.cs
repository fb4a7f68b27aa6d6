namespace Torvane;

/// <summary>One level of a bought boost: the level of its price, and its factor on awards.</summary>
public record struct mainBtnBuyDesArg(int lv, int reduceLv, float awardModulus);
