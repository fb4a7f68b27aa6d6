namespace Torvane;

/// <summary>One goods of the last sign-in day.</summary>
public sealed record sevenDataArgs(int id, signinCardState signState, string shopName, string goodsImg, string goodsDes);
