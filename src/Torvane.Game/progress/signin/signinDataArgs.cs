namespace Torvane;

/// <summary>The card of one sign-in day; <paramref name="id"/> is the day.</summary>
public sealed record signinDataArgs(int id, string date, signinCardState signState, string shopName, string goodsImg, string goodsDes);
