namespace Torvane;

/// <summary>A bought boost: how long it lasts, and its factor on awards.</summary>
public record struct mainBtnBuyAddArg(int time, float awardModulus);
