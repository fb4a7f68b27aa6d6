namespace Torvane;

/// <summary>A club and its rank, from 1.</summary>
public sealed record rankObjArg(int index, rankDes des);
